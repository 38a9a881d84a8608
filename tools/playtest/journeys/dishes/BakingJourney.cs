namespace LittleLadle.Playtest;

/// <summary>A dish from the oven: she watches the bar and stops it in the good zone, perhaps after spoiling two bakes.</summary>
/// <param name="noFail">The achievement for baking it without a failure.</param>
/// <param name="spoils">She first takes one out raw and lets one burn.</param>
public abstract class BakingJourney(string name, string story, int level, string noFail, bool spoils)
    : DishJourney(name, story, level)
{
    protected override Choices Cooking => StoppingAt(ProgressBarGame.JustRight);

    static BakingStep? Step => World.FindFirst<BakingStep>();

    protected override void BeforeCooking(Child child)
    {
        if (!spoils)
            return;
        foreach (int zone in new[] { ProgressBarGame.TooEarly, ProgressBarGame.TooLate })
        {
            // Her own mischief may stop the oven in the good zone, and then there is nothing left to spoil.
            child.PlayIn(Scene, () => Step?.endBtn.IsOffered == true || IsPastTheOven, StoppingAt(zone));
            child.PlayIn(Scene, () => Step?.endBtn.IsOffered != true, StoppingAt(zone));
            child.Expect(
                child.IsMashing || Step?.progressBarGame.value == zone,
                $"She could not stop the bake in zone {zone}."
            );
        }
    }

    protected override void Check(Child child) =>
        child.Expect(
            child.IsMashing || CountOf(child, noFail) == (spoils ? 0 : 1),
            $"{noFail} does not match how she baked."
        );

    static bool IsPastTheOven => World.FindFirst<Lv2_4Game>() is not null;

    static bool IsStopping(Offer offer) => offer.Subject == Step?.endBtn.Owner;

    static Choices StoppingAt(int zone) =>
        new() { Hurries = IsStopping, HoldsBack = offer => IsStopping(offer) && Step!.progressBarGame.value < zone };
}
