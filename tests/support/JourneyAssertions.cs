using LittleLadle.Playtest;

namespace LittleLadle.Tests;

/// <summary>Journeys as tests.</summary>
static class JourneyAssertions
{
    /// <summary>Each of these children must reach the goal. A failure tells the last deeds of the first who did not.</summary>
    public static void AssertReachedBy(this Journey journey, IEnumerable<PlayOptions> children)
    {
        var failure = Array.Find(journey.PlayAll(children), outcome => !outcome.Passed);
        Assert.True(failure is null, $"{journey.Name}:\n{failure}");
    }
}
