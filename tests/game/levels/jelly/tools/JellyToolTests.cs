/*
 * Tries the kitchen tools of the jelly level one at a time, each built from placeholder objects
 * instead of the level's scene. A tool is started by a drop, by rubbing or by a direct play, and
 * is then looked at after fixed waits, part way through and at its end. The waits follow the
 * lengths of the animations, so a change of timing in a tool shows up here.
 */
namespace LittleLadle.Tests;

public class JellyToolTests : HostTest
{
    public JellyToolTests() => Canvas.AddEffects();

    /// <summary>
    /// The number after the first underscore picks the picture, and further parts are ignored, as
    /// in Piece_3_big. A number without a picture, a letter or no number at all gives the first
    /// kind.
    /// </summary>
    [Theory]
    [InlineData("Piece_2", 2)]
    [InlineData("Piece_3_big", 3)]
    [InlineData("Piece_7", 1)]
    [InlineData("Piece_x", 1)]
    [InlineData("Piece", 1)]
    public void A_piece_of_fruit_shows_in_the_mould_as_the_kind_that_its_name_gives(string name, int kind)
    {
        SceneObject[] pictures = [Thing().Faded(), Thing().Faded(), Thing().Faded()];
        var place = Canvas.AddTarget<Lv3SaGuoLiAnim>("Place", new(300, 0));
        (place.guoLi1, place.guoLi2, place.guoLi3) = (pictures[0], pictures[1], pictures[2]);
        var piece = Bring(name, place);
        Wait(0.6f);

        Assert.Equal(pictures[kind - 1], Assert.Single(pictures, MyUGUI.IsDisplay));
        Assert.False(piece.Owner.Active);
    }

    [Fact]
    public void Peel_comes_off_in_step_with_the_rubbing_and_is_all_off_at_the_end()
    {
        var fruit = Canvas.AddTarget<Lv3_2GuaPiAnim>("Fruit", new(300, 0));
        // Ten peels over thirty strokes make one peel for about every three strokes.
        fruit.piArray = [.. Enumerable.Range(0, 10).Select(_ => Thing("Peel"))];
        var peeler = Thing("Peeler").AsDraggable().Rubs(fruit, radius: 100);
        List<int> piecesOff = [];
        peeler.Play();
        Frames();

        Press(peeler.Owner);
        for (int stroke = 0; stroke < 30; stroke++)
        {
            // The finger moves between y 0 and y 20, well within the radius of 100, so each stroke
            // counts as rubbing.
            MoveTo(new Vector2(300, stroke % 2 * 20));
            Wait(0.12f);
            piecesOff.Add(fruit.score);
        }
        Wait(1);

        // After strokes 1, 2, 15 and 30 there are 0, 1, 5 and 10 peels off: the count keeps step
        // with the rubbing and does not jump at the end.
        Assert.Equal([0, 1, 5, 10], [piecesOff[0], piecesOff[1], piecesOff[14], piecesOff[29]]);
        Assert.All(fruit.piArray, peel => Assert.Equal((-150, false), (peel.LocalPosition.Y, MyUGUI.IsDisplay(peel))));
        Assert.False(peeler.isActive);
    }

    [Fact]
    public void The_knife_chops_down_at_its_three_places_and_leaves_the_cut_food()
    {
        var chop = Build(() =>
            Thing()
                .Add<Lv3QieShuCaiAnim>(knife =>
                {
                    (knife.dao, knife.moveSlot, knife.displayItem) = (
                        Thing("Knife"),
                        Thing("Carrier"),
                        Thing("Slices")
                    );
                    knife.slot = Thing("Slot", parent: knife.moveSlot);
                    (knife.startPos, knife.endPos) = (Thing(at: new(0, 200)), Thing(at: new(0, -50)));
                    // The three heights differ on purpose from that of the cut: a chop takes its x
                    // from here and its lowest y, -50, from the end point.
                    knife.hPosArray = [Thing(at: new(-100, 7)), Thing(at: new(0, 70)), Thing(at: new(100, -300))];
                })
        );
        var finishes = Count(chop.finEvent);

        chop.Owner.Send("Play");
        // This short lead makes each half-second wait in the loop end while the knife is down.
        Wait(0.15f);
        foreach (var place in chop.hPosArray)
        {
            Wait(0.5f);
            AssertNear(PlaceOf(place) with { Y = -50 }, PlaceOf(chop.dao));
        }
        Wait(0.6f);

        Assert.Equal((1, 3), (finishes(), TimesPlayed("切")));
        Assert.True(MyUGUI.IsDisplay(chop.displayItem) && !MyUGUI.IsDisplay(chop.dao));
    }

    [Fact]
    public void Shredding_fills_the_bowl_in_thirds_and_a_fourth_play_still_ends()
    {
        var shredder = Build(() =>
            Thing()
                .Add<Lv3PaoSiAnim>(blade =>
                {
                    (blade.moveItem, blade.pos1, blade.pos2) = (Thing("Blade"), Thing(), Thing());
                    (blade.prefab, blade.prefabPos, blade.shuiGuo) = (
                        Thing("Shred").AsTemplate(),
                        Thing(),
                        Thing("Food")
                    );
                    blade.shuiGuoSiInWanArray = [Thing(), Thing(), Thing()];
                })
        );
        var finishes = Count(shredder.finEvent);

        // The fourth play finds no further heap to show, so it must repeat the third result and
        // still report its end.
        foreach (var (share, heaps) in new[] { (0.33f, 1), (0.66f, 2), (1, 3), (1, 3) })
        {
            shredder.Play();
            Wait(1.2f);
            // Part way through a play the twenty shreds are in the air; by its end they must be
            // gone, or they would pile up over the plays.
            Assert.Equal(20, shredder.prefabPos.Children.Count);
            Wait(2.3f);
            Assert.Equal(share, shredder.shuiGuo.Require<OpacityGroup>().Alpha, 0.001);
            Assert.Equal(heaps, shredder.shuiGuoSiInWanArray.Count(MyUGUI.IsDisplay));
            Assert.Empty(shredder.prefabPos.Children);
        }
        Assert.Equal(4, finishes());
    }

    [Fact]
    public void A_shaker_sprinkles_changes_the_dish_and_goes_home()
    {
        var dish = Canvas.AddTarget<Lv3SaXiaRenAnim>("Dish", new(300, 0));
        (dish.slot, dish.displayItem, dish.hideItem2) = (Thing("Slot", new(300, 200)), Thing().Faded(), Thing());
        dish.saGuoLiAnim = Thing("Grains")
            .Add<SaGuoLiAnim>(grains =>
            {
                grains.prefabs = [Thing("Grain").AsTemplate()];
                grains.entityParent = grains.centerPos = grains.outPos = grains.Owner;
            });
        var shaker = Bring("Shaker", dish);

        Wait(0.4f);
        // At this moment the shaker hangs in the dish's slot and grains are falling, but the dish
        // has not changed yet.
        Assert.Equal((dish.slot, false), (shaker.Owner.Parent, MyUGUI.IsDisplay(dish.displayItem)));
        Assert.NotEmpty(dish.saGuoLiAnim.Owner.Children);
        Wait(1.6f);

        Assert.True(MyUGUI.IsDisplay(dish.displayItem) && !MyUGUI.IsDisplay(dish.hideItem2) && !shaker.isActive);
        // The shaker was made at the origin, so that is its home.
        AssertNear(Vector2.Zero, PlaceOf(shaker.Owner));
    }

    /// <summary>
    /// Drops a newly made item on the target and returns it. Play and one frame come before the
    /// drag, because the item has to be started before it can be picked up.
    /// </summary>
    DragItem Bring(string name, Behaviour target)
    {
        var item = Thing(name).AsDraggable().To(target.Owner);
        item.Play();
        Frames();
        Drag(item.Owner, target.Owner);
        return item;
    }
}
