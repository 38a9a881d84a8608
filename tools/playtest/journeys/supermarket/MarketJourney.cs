/*
 * Plays one shop day as a chain of Work calls, each ending when its goal holds, so their order
 * follows the day: open, restock, earn, upgrade, summary. The goals read the live shop, wallet and
 * hub, which may not exist yet. The evening's savings are then compared with those found after a
 * restart.
 */
namespace LittleLadle.Playtest;

/// <summary>A whole day in the supermarket, and the morning after.</summary>
public sealed class MarketJourney()
    : Journey(
        "market",
        "Cleans, serves every customer, restocks and upgrades a shelf, and finds it all again after a restart."
    )
{
    /// <summary>
    /// This limits each Work call, not the whole journey; PlayIn multiplies it by 5 for a hesitant
    /// or mashing child, giving 7500.
    /// </summary>
    const float DaySeconds = 1500;

    /// <summary>The hub and its areas.</summary>
    static readonly string[] Scenes = [SceneNames.Map, .. Area.All.Select(area => area.Scene).OfType<string>()];

    static SupermarketGameManager? Shop => SceneWide<SupermarketGameManager>.Existing;

    static SaveDataManager? Wallet => SceneWide<SaveDataManager>.Existing;
    static SupermarketDisplayCtrl? Hub => SupermarketDisplayCtrl.Instance;

    /// <summary>
    /// While this is true, Work holds back "Next". Without a replenishment game it is false.
    /// </summary>
    static bool HasGaps => SceneWide<ReplenishmentGame>.Existing?.shoppingDragItems.Any(slot => slot.isUsed) == true;

    /// <summary>
    /// Without a shop each shelf counts as level 0, so goals can read this at any time.
    /// </summary>
    static int[] Levels => [.. ShelfLedger.All.Select(shelf => Shop?.LevelOf(shelf.Key) ?? 0)];

    /// <summary>
    /// Levels are joined into text because tuples compare arrays by reference; levels 1, 0 and 2
    /// give "102", which compares by value.
    /// </summary>
    static (int Gold, int Diamonds, string Levels) Savings =>
        (Shop!.goldCoin, SaveDataManager.Instance.diamondNum, string.Concat(Levels));

    /// <summary>Does whatever the shop asks of her until the goal holds, and presses these buttons when she can.</summary>
    public static void Work(Child child, Func<bool> until, params string[] presses) =>
        child.PlayIn(
            Scenes,
            until,
            new()
            {
                Presses = [.. presses, SupermarketHub.Name, SceneNames.Map],
                HoldsBack = offer => offer.Subject.Name == "Back" || (offer.Subject.Name == "Next" && HasGaps),
                TimeLimit = DaySeconds,
            }
        );

    protected override void Play(Child child)
    {
        // While there is no shop, the comparison with null is false and play goes on.
        Work(child, () => Shop?.currentPartIndex >= DayPart.Open);
        Work(child, () => Shop?.SpendGoldCoins > 0, "Restock *");
        Work(child, () => Levels.Sum() > 0 || Wallet?.diamondNum >= MyConst.shuiGuoLv2GC);
        Upgrade(child);
        Work(child, () => Shop?.currentPartIndex == DayPart.Summary);
        child.Admire("the summary");
        child.Expect(child.IsMashing || Hub!.zongJieView.isShowing, "The day ends without its summary.");
        child.Expect(Shop!.EarnGoldCoins > 0, "The day has earned nothing.");

        var evening = Savings;
        child.RestartAndCheck(() =>
        {
            child.Expect(SupermarketGameManager.Instance.currentPartIndex == DayPart.NotBegun, "No new day waits.");
            child.Expect(Savings == evening, $"She had {evening}, and finds {Savings}.");
        });
        Work(child, () => Hub is not null);
        child.Admire("the next morning", 3);
    }

    /// <summary>
    /// If a shelf already has a level, the goal holds at once and nothing is pressed.
    /// </summary>
    static void Upgrade(Child child)
    {
        Work(child, () => Levels.Sum() > 0, "Yes", $"Upgrade {MyConst.shuiGuoKey}", "Upgrades");
        child.Admire("the new shelf", 2);
    }
}
