/*
 * Takes the fourth level through the shared dish path, then checks two stored counts, with no
 * exception for a mashing child.
 */
namespace LittleLadle.Playtest;

/// <summary>The nougat, which counts for two achievements.</summary>
public sealed class NougatJourney() : DishJourney("nougat", "Makes the nougat, and serves it.", 4)
{
    protected override void Check(Child child)
    {
        child.Expect(CountOf(child, "ChengJiuName6") >= 1, "She has made nougat, and has no achievement for it.");
        child.Expect(CountOf(child, "ChengJiuName7") >= 1, "Her decorated nougat has not been counted.");
    }
}
