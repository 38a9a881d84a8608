/*
 * Tests the animations that bring tools and pictures on screen, use them and take them away again.
 * The tests set an effect's fields, start it by a method, a message or a touch, and wait for
 * chosen moments of the animation to compare place, scale, opacity and sounds. The waits are tied
 * to the durations of the effects, so a changed duration means changed waits here. One builder at
 * the end makes the tool in its four variants for the first test.
 */
namespace LittleLadle.Tests;

public class UseAndAppearTests : EffectsTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_tool_flies_in_is_brought_used_and_leaves_once_for_each_play(bool isDragItem, bool isAuto)
    {
        var use = Build(() => Tool(isDragItem, isAuto));
        var (poured, finished) = (Count(use.mainItem.Require<DaoGuTi2>().startEvent), Count(use.finEvent));
        Frames();

        // The second round shows that a play starts afresh: the slot has to come back from
        // Nowhere, and both counts must grow by exactly one.
        for (int round = 1; round <= 2; round++)
        {
            use.Play();
            Wait(0.6f);
            AssertNear(Home, PlaceOf(use.mainItem), 1);
            // Home is where the flight in has ended and There is the stand-by place, so this
            // brings the tool to its use.
            Drag(Home, There);
            Wait(1.5f);
            if (!isAuto)
            {
                // Without auto play the tool waits where it was brought, so the pour count is
                // still that of the rounds before until it is tapped.
                Assert.Equal(round - 1, poured());
                Tap(use.mainItem);
            }
            Wait(2);
            Assert.Equal((round, round, 0), (poured(), finished(), AlphaOf(use.Owner)));
            AssertNear(Nowhere, PlaceOf(use.mainItemSlot), 1);
        }
    }

    [Fact]
    public void A_picture_pops_up_with_one_whole_turn_on_top_and_settles()
    {
        var outline = Unseen();
        var pop = Target<ItemDisplayAnimWithGuide>(it =>
            (it.IsRotate, it.topLayerWhenAnim, it.xuXian) = (true, true, outline)
        );
        pop.Owner.Send("ShowGuide");
        Wait(0.3f);
        // The guide shows the outline alone; the picture itself stays invisible until it is
        // played.
        Assert.Equal((0, 1), (AlphaOf(pop.Owner), AlphaOf(outline)));

        pop.Owner.Send("AnimPlay");
        Wait(0.5f);
        // Half of the turn is done after half a second, and the picture is larger than its final
        // size at this moment.
        Assert.Equal(180, pop.Owner.Angle, 1f);
        AssertNear(new(1.1f), pop.Owner.LocalScale);
        Assert.Equal(88, pop.Owner.Require<UiCanvas>().Order);
        Wait(0.6f);
        // Compared as a difference between angles, so that an end at 360 is as good as one at 0.
        Assert.Equal(0, Degrees.Between(0, pop.Owner.Angle), 0.1f);
        // The canvas that held the picture on top at order 88 must be removed again once it has
        // settled.
        Assert.Equal((1, Vector2.One, null), (AlphaOf(pop.Owner), pop.Owner.LocalScale, pop.Owner.Get<UiCanvas>()));
    }

    [Fact]
    public void Pictures_also_arrive_along_a_path_by_growing_and_by_a_cross_fade()
    {
        var traveller = Thing();
        var path = traveller.Add<UIMovePath>(path =>
            (path.posArray, path.timeArray) = ([Thing(at: Home), Thing(at: There)], [0, 1])
        );
        traveller.Add<ItemDisplayAnim2>(it => it.movePath = path);
        var grower = Target<ItemDisplayAnim3>(it => it.scaleEndValue = 2).Owner;
        var swap = Thing();
        var (old, next) = (Thing("old", parent: swap), Thing("new", parent: swap));
        // The fade is given no fields, just two children: the first is the one that goes and the
        // second the one that comes.
        swap.Add<ItemFadeChange>().EditorInit();
        // The traveller was not made at Home, so it is put at the start of its path before it is
        // played.
        AssertNear(Home, PlaceOf(traveller));
        Assert.Equal([0, 0, 0], new[] { traveller, grower, next }.Select(AlphaOf));

        Array.ForEach([traveller, grower, swap], thing => thing.Send("PlayAnim"));
        Wait(1.1f);
        AssertNear(There, PlaceOf(traveller));
        AssertNear(new(2), grower.LocalScale);
        Assert.Equal([1, 1, 1, 0], new[] { traveller, grower, next, old }.Select(AlphaOf));
        Assert.Equal(2, TimesPlayed("huanyifu"));
    }

    [Fact]
    public void Sprinkled_grains_land_on_the_dish_and_the_oldest_make_room()
    {
        var dish = Thing();
        var shaker = Target<SaGuoLiAnim>(it =>
            (it.prefabParent, it.entityParent, it.centerPos, it.outPos) = (
                Thing(parent: Thing()).Parent,
                dish,
                dish,
                Thing(at: new(0, 100))
            )
        );
        shaker.Play();
        // Kept as a list of its own, so that grains which are destroyed later can still be counted
        // as dead.
        var first = dish.GetAllChild();
        for (int i = 0; i < 6; i++)
            shaker.Play();
        Wait(1.3f);
        // The dish stops at 100 grains. With equal batches, the six later plays make up 90 of
        // them, or 15 a play, so the first batch has lost 5 of its 15.
        Assert.Equal((100, 10), (dish.Children.Count, first.Count(Liveness.IsAlive)));
        Assert.All(dish.Children, grain =>
            Assert.True(AlphaOf(grain) == 1 && Box.Around(default, new(361, 201)).Contains(PlaceOf(grain)))
        );
    }

    [Fact]
    public void A_drop_runs_down_the_pane_again_and_again()
    {
        var drops = Thing();
        Array.ForEach(["Round", "Long"], name => Thing(name, parent: drops));
        Target<LinYuShuiZhuAnim>(it => it.moveItem = drops);
        int returns = 0;
        for (int frame = 0; frame < 16 / FrameTime; frame++)
        {
            float before = drops.LocalPosition.Y;
            Frames();
            // The drop runs downwards, so a rise of more than 45 within one frame can only be its
            // jump back to the top.
            returns += drops.LocalPosition.Y - before > 45 ? 1 : 0;
        }
        Assert.InRange(returns, 2, 3);
        // Of the two shapes, round and long, one is shown at a time.
        Assert.Single(drops.Children, drop => drop.Active);
    }

    [Fact]
    public void A_bubble_pops_once_under_a_sliding_finger()
    {
        var bubble = Picture()
            .Add<ClickBoom>(it => (it.soundName, it.effectPrefab) = ("pop", Thing("Spray").AsTemplate()));
        Frames();
        Drag(Home, There);
        // The slide has popped the bubble already, so this tap must add neither a sound nor a
        // spray.
        Tap(bubble.Owner);
        Wait(0.6f);
        Assert.Equal((1, 0), (TimesPlayed("pop"), AlphaOf(bubble.Owner)));
        Assert.Single(Canvas.Children, child => child.Name == "Spray");
    }

    [Fact]
    public void A_shot_flies_off_the_screen_the_way_its_launcher_points_and_is_gone()
    {
        var launcher = Thing().Turned(90);
        // Equal limits fix the flight at one second, so the shot can be looked at just before its
        // end and just after it.
        Target<PrefabCreater>(it =>
                (it.prefabs, it.exports, it.durationMin, it.durationMax) = ([Thing().AsTemplate()], [launcher], 1, 1)
            )
            .Shot();
        Wait(0.95f);
        // Turned by 90 degrees the launcher points straight up, so x stays at 0 while y grows.
        AssertNear(new(0, 1600), PlaceOf(launcher.Children[0]), 10);
        Wait(0.1f);
        Assert.Empty(launcher.Children);
    }

    [Fact]
    public void A_wiggle_swishes_twice_and_ends_at_the_origin()
    {
        var picture = Thing(at: new(7, 7));
        Target<DragItemRub>(it => it.displayTran = picture).Owner.Send("AnimPlay");
        Wait(0.45f);
        // It ends at zero and not at (7, 7), where the picture was placed.
        Assert.Equal((2, Vector2.Zero), (TimesPlayed("shua"), picture.AnchoredPosition));
    }

    ItemFlyInOut Tool(bool isDragItem, bool isAuto) =>
        Thing("Use")
            .Add<ItemFlyInOut>(use =>
            {
                (use.isUseDragItem, use.ItemAutoPlay) = (isDragItem, isAuto);
                (use.startPos, use.inPos, use.standByPos) = (
                    Thing(at: new(-900, 0)),
                    Thing(at: Home),
                    Thing(at: There)
                );
                (use.usePos, use.outPos) = (
                    Thing(at: new(0, 200), parent: use.Owner),
                    Thing(at: Nowhere, parent: use.Owner)
                );
                use.mainItemSlot = Thing("Slot", parent: use.Owner);
                use.mainItem = Picture("Tool", parent: use.mainItemSlot);
                use.mainItem.Add<DaoGuTi2>(pour => (pour.moveItemParent, pour.moveTargetParent) = (Thing(), Thing()));
                if (isDragItem)
                    use.mainItem.Add<DragItem>().ChangeTarget(use.standByPos);
            });
}
