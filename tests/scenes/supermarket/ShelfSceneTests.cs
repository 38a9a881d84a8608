/*
 * Plays the shelf games with simulated children and checks the shelves against the list of goods.
 * Visits pairs shelf keys with games, and the theory plays each pair at every level through a
 * ShelfVisit. The second test only compares tables, without any play.
 */
using LittleLadle.Playtest;

namespace LittleLadle.Tests;

public class ShelfSceneTests : HostTest
{
    public static TheoryData<string, GameType> Visits
    {
        get
        {
            TheoryData<string, GameType> visits = [];
            foreach (string key in MyConst.allShangPinTypeNameArray)
            {
                visits.Add(key, GameType.GouWu);
                visits.Add(key, GameType.BuHuo);
                // QingJie is played only where the area has an IsDirty, so the other shelves give
                // two cases.
                if (Area.Of(key)!.IsDirty is not null)
                    visits.Add(key, GameType.QingJie);
            }
            return visits;
        }
    }

    [Theory]
    [MemberData(nameof(Visits))]
    public void At_every_level_a_careful_a_hesitant_and_a_mischievous_child_finish_the_game(string key, GameType game)
    {
        for (int level = 0; level <= ShelfLedger.TopLevel; level++)
        {
            PlayOptions[] children =
            [
                new() { Seed = level, Language = "zh" },
                new() { Seed = level, Hesitant = true },
                PlayVerbs.Mashing(new(), seed: level, wild: level > 0),
            ];
            new ShelfVisit(Shelf.Of(key), game, level).AssertReachedBy(children);
        }
    }

    [Fact]
    public void Each_of_the_goods_is_sold_at_one_shelf_and_has_a_picture_of_its_own()
    {
        string[] sold = [.. Shelf.All.SelectMany(shelf => shelf.Tiers).SelectMany(names => names)];

        // Both sides are sorted, so a name that is missing or sold twice fails here.
        Assert.Equal(Enum.GetNames<ShoppingItemInfo.ShoppingItemName>().Order(), sold.Order());
        Assert.Distinct(sold.Select(Goods.Picture));
    }
}
