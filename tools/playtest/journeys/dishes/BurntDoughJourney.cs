namespace LittleLadle.Playtest;

/// <summary>The fried dough shapes, of which the first batch burns and goes into the bin.</summary>
public sealed class BurntDoughJourney()
    : DishJourney("dough-burnt", "Lets the dough shapes burn, bins them, and fries a second batch.", 1)
{
    protected override Choices Cooking => DoughJourney.Watchful;

    protected override void BeforeCooking(Child child) =>
        child.PlayIn(
            Scene,
            // Her mischief may scoop the batch out in time, and then there is none left to burn.
            () => Lv1GameManager.Instance is { isChengJiu1Success: false } || (child.IsMashing && Medal.IsEarned),
            new()
            {
                HoldsBack = offer =>
                    DoughJourney.IsScooping(offer)
                    && World.FindFirst<ProgressBarGame>()!.value < ProgressBarGame.TooLate,
            }
        );

    protected override void Check(Child child) =>
        child.Expect(
            child.IsMashing || CountOf(child, DoughJourney.NoFail) == 0,
            "A burnt batch has counted as no failure."
        );
}
