/*
 * Cooks the first level while hurrying to scoop, then checks the achievement count; other journeys
 * borrow its choices and its scooping test.
 */
namespace LittleLadle.Playtest;

/// <summary>The fried dough shapes, scooped out while they are golden.</summary>
public sealed class DoughJourney() : DishJourney("dough", "Fries the dough shapes golden, and serves them.", 1)
{
    internal const string NoFail = "ChengJiuName1";

    internal static readonly Choices Watchful = new() { Hurries = IsScooping };

    protected override Choices Cooking => Watchful;

    /// <summary>
    /// False for any offer that is no drag, or whose target is null.
    /// </summary>
    internal static bool IsScooping(Offer offer) => offer is DragOffer { Target.Name: "Scooping" };

    protected override void Check(Child child) =>
        child.Expect(
            child.IsMashing || CountOf(child, NoFail) == 1,
            "She burnt nothing, and has no achievement for it."
        );
}
