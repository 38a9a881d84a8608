/*
 * Plays each journey as a test case of its own, with seven kinds of player who must all reach its
 * goal.
 */
using LittleLadle.Playtest;

namespace LittleLadle.Tests;

public class JourneyTests
{
    /// <summary>
    /// Hands over names, not journeys; Journey.Named finds the journey again inside the test.
    /// </summary>
    public static TheoryData<string> Journeys => [.. Journey.All.Select(journey => journey.Name)];

    [Theory]
    [MemberData(nameof(Journeys))]
    public void A_careful_a_hesitant_and_a_mischievous_child_all_reach_the_goal(string journey)
    {
        PlayOptions[] children =
        [
            new() { Language = "zh" },
            new() { Hesitant = true },
            PlayVerbs.Mashing(new(), seed: 1, wild: false),
            PlayVerbs.Mashing(new(), seed: 2, wild: false),
            PlayVerbs.Mashing(new(), seed: 3, wild: true),
            PlayVerbs.Mashing(new(), seed: 4, wild: true),
            PlayVerbs.Mashing(new(), seed: 5, wild: true),
        ];
        Journey.Named(journey).AssertReachedBy(children);
    }
}
