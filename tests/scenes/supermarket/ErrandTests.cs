/*
 * Sets the shop up for one errand and lets three simulated children, each with other options, work
 * at it until the day reaches the wanted part. PlayForAllChildren wraps the set-up and the checks
 * in an Errand, which goes to the map before running them, so they act on the day that the child
 * is playing.
 */
using LittleLadle.Playtest;

namespace LittleLadle.Tests;

public class ErrandTests
{
    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    public static TheoryData<string> CleaningTasks => [.. Area.CleaningTasks.Select(area => area.Key)];

    [Theory]
    [MemberData(nameof(CleaningTasks))]
    public void Each_cleaning_task_is_reached_from_the_hub_and_lets_the_shop_open(string areaKey) =>
        PlayForAllChildren(child =>
        {
            Shop.currentPartIndex = DayPart.Cleaning;
            // This is the one area made dirty here, so the shop can open as soon as it is done.
            Shop.SetDirty(areaKey, true);

            MarketJourney.Work(child, () => Shop.currentPartIndex == DayPart.Open);

            child.Expect(Shop.IsClean, "The shop has opened dirty.");
        });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 4)]
    public void All_that_was_bought_is_weighed_scanned_and_paid_for_once(int fruit, int sweets) =>
        PlayForAllChildren(child =>
        {
            Shop.Part2Init();
            (Shop.customersNum, Shop.shelfNameList) = (1, []);
            // A count of 8 is split into 1 and 7 of two kinds. With 0 there is nothing to weigh,
            // and the errand must still reach the summary.
            Shop.fruitsShoppingItems = fruit > 0 ? [new("西瓜", 1), new("草莓", fruit - 1)] : [];
            Shop.allShoppingItems = [.. Shop.fruitsShoppingItems, new("糖果1", sweets)];

            MarketJourney.Work(child, () => Shop.currentPartIndex == DayPart.Summary);

            var takings = (Shop.EarnGoldCoins, SaveDataManager.Instance.diamondNum, Shop.fruitsShoppingItems.Count);
            // Each piece brings two coins, so 8 and 4 make 24, and a second payment would show.
            // The five diamonds come even when nothing was bought.
            child.Expect(takings == (2 * (fruit + sweets), 5, 0), $"Gold, diamonds and unweighed goods are {takings}.");
        });

    static void PlayForAllChildren(Action<Child> errand)
    {
        PlayOptions[] children =
        [
            new() { Language = "zh" },
            new() { Hesitant = true },
            PlayVerbs.Mashing(new(), seed: 1, wild: false),
        ];
        new Errand(errand).AssertReachedBy(children);
    }

    sealed class Errand(Action<Child> play) : Journey("errand", "Does one errand of a day that is set up for it.")
    {
        protected override void Play(Child child)
        {
            // Not from the start screen, where mischief may quit the app and with it the day.
            child.GoTo(SceneNames.Map);
            play(child);
        }
    }
}
