namespace LittleLadle.Game.Levels;

/// <summary>The cake's batter: two eggs, milk, a stir, sifted flour, another stir.</summary>
public sealed class Lv2_1Game : LevelStep
{
    const float AdmireSeconds = 1;

    /// <summary>The two eggs, and how each is cracked.</summary>
    public DragItemTrigger1Time jiDan1 = null!;
    public DragItemTrigger1Time jiDan2 = null!;
    public BeatEggsAnim2 beatEggsAnim1 = null!;
    public BeatEggsAnim2 beatEggsAnim2 = null!;

    /// <summary>The milk.</summary>
    public DragItem niuNaiDrag = null!;
    public JiaoBanCtrl jiaoBanCtrl = null!;
    public FlourSieveGame flourSieveGame = null!;
    public JiaoBanCtrl jiaoBanCtrl2 = null!;
    public ParticleEmitter? liZi;
    public SceneObject liZiPos = null!;

    public override void Play() => jiDan1.Play();

    // Wired as the step wakes, so that its start in the middle of play makes nothing.
    protected override void OnWake()
    {
        jiDan1.triggerEvent.AddListener(() => beatEggsAnim1.PlayThen(jiDan2.Play));
        jiDan2.triggerEvent.AddListener(() => beatEggsAnim2.PlayThen(niuNaiDrag.Play));
        niuNaiDrag.finEvent.AddListener(jiaoBanCtrl.Play);
        jiaoBanCtrl.finEvent.AddListener(flourSieveGame.Play);
        flourSieveGame.finEvent.AddListener(jiaoBanCtrl2.Play);
        jiaoBanCtrl2.finEvent.AddListener(Admire);
    }

    void Admire()
    {
        MyPlaySound.Play("6搅拌完成");
        GuoGuanXiaoGuoCtrl.CreateAt(liZiPos);
        this.After(AdmireSeconds, Finish);
    }
}
