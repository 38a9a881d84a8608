/*
 * Wires the peach's steps in Begin, each finEvent starting the next: peeler, knife, Halve,
 * TakeOutStone, dicer. The base class listens to the dicer and finishes the game.
 */
namespace LittleLadle.Game.Levels;

/// <summary>The yellow peach: peeled, halved, its stone flicked out, and diced.</summary>
public sealed class Lv3_2HuangTaoGame : FruitGame
{
    const float TearAt = 0.25f;

    /// <summary>The peeler.</summary>
    public DragItem guaPiDao = null!;

    /// <summary>The whole peach, and its two halves.</summary>
    public SceneObject zhengGe = null!;
    public SceneObject liangBan = null!;

    /// <summary>The stone.</summary>
    public ViewItemDisplay guoHeView = null!;

    protected override void OnWake() => MyUGUI.FadeImmediate(liangBan, 0);

    protected override void Begin()
    {
        guaPiDao.finEvent.AddListener(() => BringKnifeFor(arrowOrbitBtn1));
        arrowOrbitBtn1.finEvent.AddListener(Halve);
        arrowOrbitBtn2.finEvent.AddListener(TakeOutStone);
        guaPiDao.PlayWithAnim();
    }

    void Halve()
    {
        MyUGUI.FadeImmediate(zhengGe, 0);
        ParticleManager.SmallSuccess(liangBan, withSound: true, withDisplay: true);
        Utensils.PlayCutSound();
        // The knife rests for a beat after the cut, then leaves as the swipe for the stone is
        // offered; that swipe needs no knife.
        this.After(Beat, PutKnifeAway);
        this.After(Beat, arrowOrbitBtn2.Play);
    }

    void TakeOutStone()
    {
        MyPlaySound.Play("10飞出");
        guoHeView.Hide();
        // Sounds halfway through the beat, before the dicer comes on at 0.5.
        this.After(TearAt, () => MyPlaySound.Play("12扒皮"));
        this.After(Beat, qieDingQi.PlayWithAnim);
    }
}
