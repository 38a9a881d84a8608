/*
 * Covers the games that throw out old goods, put in new ones, or do both in turn, and the chain
 * that waits for such a swap. Helpers at the end lay out places, bins, cartons and a row template
 * on the canvas; the game then builds its draggable items, which CarryAll brings to their first
 * target one by one. The counter from Count is checked before and after the last item, because the
 * usual risk is an end that comes too early or twice. Games that look for their places under the
 * canvas need those places to exist before Play.
 */
namespace LittleLadle.Tests;

public class GoodsSwapTests : EffectsTest
{
    static readonly Vector2 BinAt = new(500, -250);

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(3, false)]
    public void A_move_out_game_ends_once_when_all_its_goods_are_in_either_kind_of_bin(int goods, bool binCounts)
    {
        var bin = binCounts ? Bin<LaJiTongAnim>() : Bin<LaJiTongAnim2>();
        string[] names = [.. Enumerable.Repeat("Old", goods)];
        // The flag picks bin and goods as a pair. Either array is handled as OldGoodsItem[], which
        // array covariance allows as long as it is only read.
        OldGoodsItem[] stale = binCounts ? Shelved<OldGoodsItem>(names) : Shelved<OldGoodsItem2>(names);
        var game = Thing()
            .Add<OldGoodsMoveOutGame2>(game =>
                (game.oldGoodsItems, game.moveTarget, game.laJiTongView) = (stale, bin, View())
            );
        var finishes = Count(game.finEvent);
        game.Play();
        // A second Play must neither restart the game nor bring a second end.
        game.Play();
        Wait(1);

        CarryAll(game.dragItems, finishes);

        Assert.Equal(1, finishes());
    }

    [Fact]
    public void The_goods_of_a_move_out_game_become_ready_on_its_timer_without_allocating()
    {
        var bin = Bin<LaJiTongAnim>();
        var stale = Shelved<OldGoodsItem>("Old", "Old");
        var game = Thing()
            .Add<OldGoodsMoveOutGame2>(game =>
                (game.oldGoodsItems, game.moveTarget, game.laJiTongView) = (stale, bin, View())
            );
        game.Play();
        Wait(0.7f);
        Assert.DoesNotContain(game.dragItems, item => item.IsReady);

        // Getting ready happens once per game, so the allocation count has one try and must cover
        // the change from the check above to the one below.
        Assert.Equal(0, Allocations.Of(() => Wait(0.2f), tries: 1));
        Assert.All(game.dragItems, item => Assert.True(item.IsReady));
    }

    [Fact]
    public void A_move_in_game_does_not_end_while_the_last_goods_are_in_her_hand_nor_twice_after_quick_drops()
    {
        var places = Array.ConvertAll(Shelved<NewGoodsItem>("A", "B", "C"), place => place.Owner);
        var carton = Carton();
        var game = Thing()
            .Add<NewGoodsMoveInGame>(game =>
            {
                (game.targets, game.content, game.lanZiView) = (places, carton, View());
                game.dragItems = Array.ConvertAll(places, place => Picture(place.Name, parent: carton).Add<DragItem>());
            });
        var finishes = Count(game.finEvent);
        game.Play();
        Wait(1);

        Drag(game.dragItems[0].Owner, places[0]);
        Drag(game.dragItems[1].Owner, places[1]);
        // The last goods hang in the air for four seconds, longer than the game needs to end after
        // a drop, and must hold the end back.
        Carry(game.dragItems[2], Nowhere);
        Wait(4);
        Assert.Equal(0, finishes());
        // No release follows: reaching the place with the finger still down is enough to deliver
        // the goods.
        MoveTo(places[2]);
        Wait(4);
        Assert.Equal(1, finishes());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(9, 8)]
    public void A_random_move_in_game_vacates_up_to_eight_places_and_ends_when_they_are_filled(int places, int vacated)
    {
        var goods = Shelved<NewGoodsItem>([.. Enumerable.Repeat("New", places)]);
        var game = Thing()
            .Add<NewGoodsMoveInGame2>(game =>
                (game.targetParent, game.content, game.lanZiView) = (Canvas, Carton(), View())
            );
        var finishes = Count(game.finEvent);
        game.Play();
        Wait(1);
        // An emptied place is still there but fully transparent, so opacity tells it from one that
        // kept its goods.
        Assert.Equal(vacated, goods.Count(place => AlphaOf(place.Owner) == 0));

        CarryAll(game.dragItems, finishes);

        Assert.Equal(1, finishes());
    }

    [Fact]
    public void A_place_counts_the_goods_brought_to_it_on_its_timer_without_allocating()
    {
        Shelved<NewGoodsItem>("New", "New");
        var game = Thing()
            .Add<NewGoodsMoveInGame2>(game =>
                (game.targetParent, game.content, game.lanZiView) = (Canvas, Carton(), View())
            );
        game.Play();
        Wait(1);
        Drag(game.dragItems[0].Owner, game.dragItems[0].targetTrans[0]);
        // Lets the drop settle first, so that the measured window holds the counting and not the
        // drag.
        Wait(1);

        Assert.Equal(0, Allocations.Of(() => Wait(0.4f), tries: 1));
        Assert.Equal(1, game.score);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_swap_plays_the_phases_that_are_switched_on_and_ends_once(bool movesOut, bool movesIn)
    {
        var game = Swap("Apple", "Apple", "Pear");
        (game.isMoveOut, game.isMoveIn) = (movesOut, movesIn);
        var finishes = Count(game.finEvent);
        game.Play();
        game.Play();
        Wait(1);
        // Two apples and one pear make two rows. The texts are sorted, so the order of the rows
        // does not matter here.
        Assert.Equal(movesIn ? ["2", "X1"] : [], game.dragSlotList.Select(row => row.numTxt.Text).Order());

        CarryAll([.. game.oldDragItems.Select(goods => goods.Require<DragItem>())], finishes);
        // Brought in reverse, so the swap may not rely on the order in which the goods were laid
        // out. With a phase switched off its array is empty, and CarryAll merely waits.
        CarryAll([.. game.newDragItems.Reverse().Select(goods => goods.Require<DragItem>())], finishes);

        Assert.Equal((1, movesOut ? 3 : 0, movesIn ? 3 : 0), (finishes(), game.moveOutScore, game.moveInScore));
        Assert.All(game.dragSlotList, row => AssertOpacity(1, row.mark));
    }

    [Fact]
    public void A_chain_hears_the_end_of_a_swap_that_is_over_at_once()
    {
        // A swap without goods is over as soon as it is played, so the chain must not miss an end
        // that comes that early.
        var chain = Thing().Add<RiYongPinQingJieGameManager>(chain => chain.replenishmentGame = Swap());
        // Raised before the manager is added; the flag must still stand at 1.9 seconds and be gone
        // at 2.2.
        SupermarketGameManager.Instance.isDaSaoRiYong = true;
        Thing().Add<GouWuManager>(manager => (manager.saveKey, manager.qingJieGO) = ("riyongpin", chain.Owner));

        Wait(1.9f);
        Assert.True(SupermarketGameManager.Instance.isDaSaoRiYong);
        Wait(0.3f);
        Assert.False(SupermarketGameManager.Instance.isDaSaoRiYong);
    }

    /// <summary>Brings each to its target; the game must not be over before the last.</summary>
    void CarryAll(DragItem[] items, Func<int> finishes)
    {
        foreach (var (i, item) in items.Index())
        {
            // The long pause comes only before the last item, giving an early end time to show
            // itself. The others follow without delay, which also tests quick drops.
            Wait(i == items.Length - 1 ? 4 : 0);
            Assert.Equal(0, finishes());
            Drag(item.Owner, item.targetTrans[0]);
        }
        Wait(4);
    }

    /// <summary>
    /// Places stand 130 apart from -560 on, all at height 200: the ninth is at -560 + 8 * 130 =
    /// 480, well above the bin.
    /// </summary>
    T[] Shelved<T>(params string[] names)
        where T : Behaviour, new() => [.. names.Select((name, i) => Picture(name, new(-560 + 130 * i, 200)).Add<T>())];

    ViewItemDisplay View() => Thing().Add<ViewItemDisplay>();

    SceneObject Carton() => Thing("Carton", new(-150, -100)).Add<LineLayout>().Owner;

    /// <summary>
    /// Slot, start and end are the bin itself, so its movement has no distance to cover and the
    /// target stays where goods are dropped.
    /// </summary>
    SceneObject Bin<T>()
        where T : GoodsBin, new() =>
        Thing("Bin", BinAt).Add<T>(bin => bin.slot = bin.startPos = bin.endPos = bin.Owner).Owner;

    /// <summary>
    /// Lays out the places with an old and a new picture each, and only then the game, which finds
    /// them through the canvas as targetParent. Without names it gives a swap with nothing to do.
    /// </summary>
    ReplenishmentGame2 Swap(params string[] goods)
    {
        foreach (var place in Shelved<ReplenishmentGoodsItem>(goods))
            (place.imageOld, place.imageNew) = (Thing(parent: place.Owner), Thing(parent: place.Owner));
        // The template hangs under a parent that is switched off, so it does not show up as a row
        // itself. Its pictures start unseen, which lets a test tell when a mark has appeared.
        var row = Thing(parent: Thing().Off()).Add<RequirementDisplayItem2>();
        (row.imageSlot, row.dragSlot, row.mark) = (Unseen(row.Owner), Thing(parent: row.Owner), Unseen(row.Owner));
        row.numTxt = row.Owner.AddText("", new(50));
        return Thing()
            .Add<ReplenishmentGame2>(game =>
            {
                (game.targetParent, game.content, game.itemPrefab) = (Canvas, Carton(), row.Owner);
                (game.laJiTongTarget, game.laJiTongView, game.lanZiView) = (Bin<LaJiTongAnim2>(), View(), View());
            });
    }
}
