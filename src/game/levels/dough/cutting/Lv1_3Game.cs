/*
 * Chains the rolling and the cutting through finish events: the first pin's drag leads to Turn,
 * the second's to PutPinAway, and the cutting game's end to Next. Two pins and two dough packs
 * stand for one pin and one sheet, exchanged after the turn. OnWake hides both packs, and Play
 * shows the first.
 */
namespace LittleLadle.Game.Levels;

/// <summary>The dough is rolled out one way, turned, rolled out the other way, and cut into shapes.</summary>
public sealed class Lv1_3Game : NextButtonStep
{
    public const float TurnSeconds = 0.5f;

    const float PinSeconds = 0.5f;
    const float HandOverSeconds = 0.2f;

    /// <summary>The dough as it lies at first, and turned.</summary>
    public SceneObject ganMianPack1 = null!;
    public SceneObject ganMianPack2 = null!;
    public DragItem ganMianZhangDragItem1 = null!;
    public DragItem ganMianZhangDragItem2 = null!;
    public SliderGuideCtrl sliderGuide1 = null!;
    public SliderGuideCtrl sliderGuide2 = null!;

    /// <summary>All that belongs to the rolling.</summary>
    public SceneObject part1 = null!;
    public Lv1_3MuJuGame muJuGame = null!;

    public override void Play()
    {
        ganMianPack1.Active = true;
        ganMianZhangDragItem1.PlayWithShow();
        ganMianZhangDragItem1.finEvent.AddListener(Turn);
        ganMianZhangDragItem2.finEvent.AddListener(PutPinAway);
    }

    /// <summary>The cutting.</summary>
    public void Part2()
    {
        // The rolling things stay 0.2 s longer, while the cutting game is already coming in.
        this.After(HandOverSeconds, () => part1.Active = false);
        muJuGame.Owner.Active = true;
        muJuGame.Play();
        muJuGame.finEvent.AddListener(Next);
    }

    public void Next() => Pass(muJuGame.Owner);

    protected override void OnWake() => ganMianPack1.Active = ganMianPack2.Active = false;

    void Turn()
    {
        sliderGuide1.Owner.Active = false;
        var pin = ganMianZhangDragItem1.Owner;
        // Tweens still running on the pin would compete with the turn.
        pin.KillTweens();
        // The first pin ends at the second's place, turned by 90 degrees, so the second can appear
        // there at once when RollAcross exchanges them.
        pin.TweenPosition(ganMianZhangDragItem2.Owner.Position, TurnSeconds);
        pin.TweenAngles(new(0, 0, 90), TurnSeconds);
        this.After(TurnSeconds, RollAcross);
    }

    void RollAcross()
    {
        (ganMianPack1.Active, ganMianPack2.Active) = (false, true);
        ganMianZhangDragItem2.Owner.Require<ViewItemDisplay>().ShowImmediately();
        ganMianZhangDragItem2.Play();
    }

    void PutPinAway()
    {
        sliderGuide2.Owner.Active = false;
        ganMianZhangDragItem2.Hide();
        this.After(PinSeconds, Part2);
    }
}
