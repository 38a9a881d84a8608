/*
 * Follows a restocking visit from the sold-out slots given to Visit to the gold, the stored list
 * and the way back to the map. Refill drags the goods of one row to a slot and waits until the
 * drop has taken effect. Expected results are read from the shop, the stored list and the game
 * itself.
 */
namespace LittleLadle.Tests;

public class ReplenishmentGameTests : ShelfTest
{
    static ReplenishmentGame Game => The<ReplenishmentGame>();

    [Fact]
    public void One_drop_refills_and_pays_for_all_slots_of_a_kind_and_is_saved_at_once()
    {
        Visit(GameType.BuHuo, ["梨-2", "苹果-1", "苹果-2"]);
        Assert.Equal([Apple, Pear], Game.dragItems.Select(item => item.Owner.Name));
        // Snapshot of the emitters already there, so that Except leaves just those the drop has
        // added.
        var before = World.FindAll<ParticleEmitter>().ToList();

        // The drop lands on one apple slot, but the other is filled as well, and both together
        // cost 2 of the 100 gold.
        Refill(0, "苹果-2");

        var sparkle = World.FindAll<ParticleEmitter>().Except(before).First().Owner;
        AssertNear(Game.Owner.Position, sparkle.Position, 0.01f);
        Assert.Equal(98, Shop.goldCoin);
        Assert.True(MyUGUI.IsDisplay(Slot("苹果-1")));
        Assert.Equal(Pear, Assert.Single(Game.queHuoGuideList, sign => sign.Active).Name);
        Assert.Equal(["梨-2"], StoredList.Read(Fruit));
        Assert.Equal([false, true], Game.Owner.FindAllBelow<GoodsRow>().Select(row => row.numTxt.Owner.Active));
    }

    [Fact]
    public void The_goods_become_ready_on_the_visits_timer_without_allocating()
    {
        Visit(GameType.BuHuo, ["梨-2", "苹果-1"], wait: 0.4f);
        Assert.DoesNotContain(Game.dragItems, item => item.IsReady);

        // The goods become ready once, inside this window, so the measurement gets a single try; a
        // second would miss the moment.
        Assert.Equal(0, Allocations.Of(() => Wait(0.2f), tries: 1));
        Assert.All(Game.dragItems, item => Assert.True(item.IsReady));
    }

    [Theory]
    [InlineData("Yes", 0)]
    [InlineData("Close", 2)]
    public void Too_little_gold_brings_the_offer_of_a_free_delivery(string answer, int stillSoldOut)
    {
        OpenStartScreen();
        // Neither answer may take these 2 gold. Accepting fills both slots, while closing leaves
        // both in the stored list.
        Shop.goldCoin = 2;
        Visit(GameType.BuHuo, ["苹果-1", "梨-2"]);

        Refill(0, "苹果-1");
        Click(answer, wait: 1.5f);
        Click("Next", wait: 1 + SceneChange);

        Assert.Equal((2, stillSoldOut), (Shop.goldCoin, StoredList.Read(Fruit).Length));
        Assert.Equal(SceneNames.Map, SceneDirector.SceneName);
    }

    [Fact]
    public void With_nothing_to_refill_the_next_button_ends_the_visit_once()
    {
        // Set beforehand so that the end of the visit has something to clear.
        Shop.isBuHuoShuiGuo = true;
        Visit(GameType.BuHuo, []);
        var finishes = Count(GouWuManager.Instance.finEvent);

        Click("Next", wait: 0.1f);
        Click("Next", wait: 0.1f);

        Assert.Equal((1, false), (finishes(), Shop.isBuHuoShuiGuo));
    }

    void Refill(int row, string slot)
    {
        Drag(Game.dragItems[row].Owner, Slot(slot));
        Wait(1);
    }
}
