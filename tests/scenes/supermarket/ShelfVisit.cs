using LittleLadle.Playtest;

namespace LittleLadle.Tests;

/// <summary>
/// One visit to a shelf, played by hand. The day is set up for it directly, since the hub draws its errands at random.
/// </summary>
sealed class ShelfVisit(Shelf shelf, GameType game, int level)
    : Journey($"{shelf.Look} {game} at level {level}", "Plays one game at one shelf.")
{
    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    ShelfSlot[] OnSale => [.. ShelfSlot.AllOn(shelf).Where(slot => slot.Tier <= level)];

    protected override void Play(Child child)
    {
        bool isDone = false;
        // A wild child may walk out in the middle; then she is sent in again.
        while (!isDone)
        {
            Enter(child);
            GouWuManager.Instance.finEvent.Bind(() => isDone = true);
            child.PlayIn(
                shelf.Scene,
                () => isDone || SceneDirector.SceneName != shelf.Scene,
                new() { HoldsBack = IsGivingUp }
            );
        }
        child.Admire("done", 0.8f);
        child.Expect(IsBooked(child), "The visit has not left its mark on the shop.");
        child.GoTo(SceneNames.Map);
    }

    static bool IsGivingUp(Offer offer) =>
        offer.Subject.Name == "Next" && StoredList.Read(GouWuManager.Instance.saveKey) is not [];

    void Enter(Child child)
    {
        child.GoTo(SceneNames.Map);
        Preferences.SetInt(ShelfLedger.Of(shelf.Key)!.LevelKey, level);
        Shop.Load();
        (Shop.currentGameType, Shop.shelfNameList, Shop.customerId) = (game, [shelf.Key], Dice.Range(0, 4));
        Shop.SetDirty(shelf.Key, game == GameType.QingJie);
        Shop.SetNeedsRestock(shelf.Key, game == GameType.BuHuo);
        // One of every kind is more than a page of the carton holds.
        StoredList.Write(
            shelf.Key,
            OnSale.Where(slot => game == GameType.BuHuo && !slot.IsLeft).Select(slot => slot.Key)
        );
        MySceneLoader.LoadScene(shelf.Scene);
        while (SceneDirector.SceneName != shelf.Scene)
            child.Run.Step();
    }

    bool IsBooked(Child child)
    {
        string[] soldOut = StoredList.Read(shelf.Key);
        return game switch
        {
            GameType.QingJie => Shop.IsClean,
            GameType.GouWu => Shop.NeedsRestock(shelf.Key)
                && soldOut.Length is >= 2 and <= 4
                && soldOut.Length == Shop.allShoppingItems.Sum(goods => goods.num)
                && soldOut.All(key => OnSale.Any(slot => slot.Key == key)),
            _ => !Shop.NeedsRestock(shelf.Key)
                && Shop.SpendGoldCoins >= OnSale.Length / 2 - soldOut.Length
                && (soldOut is [] || child.IsMashing),
        };
    }
}
