namespace LittleLadle.Game.Levels;

/// <summary>The mince is seasoned in a bowl: salt, pepper, soy sauce, sugar, a stir, sesame, another stir.</summary>
public sealed class Lv5_2Game : NextButtonStep
{
    /// <summary>The mince, the salt, the pepper, the soy sauce and the sugar.</summary>
    public DragItem rou = null!,
        yan = null!,
        huJiao = null!,
        jiangYou = null!,
        shaTang = null!;
    public JiaoBanCtrl jiaoBanCtrl1 = null!;

    /// <summary>The sesame.</summary>
    public DragItem zhiMa = null!;
    public JiaoBanCtrl jiaoBanCtrl2 = null!;
    public SceneObject liziPos = null!;

    public override void Play() => rou.Play();

    // Wired as the step wakes, so that its start in the middle of play makes nothing.
    protected override void OnWake()
    {
        rou.finEvent.AddListener(yan.Play);
        yan.finEvent.AddListener(huJiao.Play);
        huJiao.finEvent.AddListener(jiangYou.Play);
        jiangYou.finEvent.AddListener(shaTang.Play);
        shaTang.finEvent.AddListener(jiaoBanCtrl1.Play);
        jiaoBanCtrl1.finEvent.AddListener(zhiMa.Play);
        zhiMa.finEvent.AddListener(jiaoBanCtrl2.Play);
        jiaoBanCtrl2.finEvent.AddListener(Next);
    }

    public void Next() => Pass(liziPos);
}
