namespace LittleLadle.Playtest;

/// <summary>A block to pull off the palette. She builds a row of little houses, each with a second block on top.</summary>
public sealed class BlockOffer(PuzzleItemCreater source) : Offer("builds with", source.Owner)
{
    const float Spacing = 1.6f;
    const float Storey = 1.15f;
    const int Houses = 4;

    public override bool IsOpen => PuzzleCtrl.Instance is { nextBtnIsShow: false };

    public override void Gesture(Hand hand)
    {
        var puzzle = PuzzleCtrl.Instance!;
        var arm = puzzle.operatingArmCtrl;
        int built = puzzle.Pieces.Count + (arm.isActive ? 1 : 0);
        var place = puzzle.factoryArea.Position + new Vector2(Spacing * (built / 2 % Houses - 1), Storey * (built % 2));
        hand.MoveTo(hand.Position - Vector2.UnitX);
        if (arm.isDraging)
            hand.Bring(arm.hand, () => place);
        hand.Hold(Hand.SettleSeconds);
    }
}
