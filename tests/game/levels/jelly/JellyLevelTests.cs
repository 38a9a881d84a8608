/*
 * Plays the jelly level in its real scene, from melting the sugar through filling the mould and
 * freezing to the finale. A test jumps to the step it needs with SkipTo, does the child's drags
 * and swipes, and waits out the transitions between steps. Checks read the state of the step, the
 * sounds and what is drawn on the screen. StartFreezing brings the freezing step to the point from
 * which several tests go on.
 */
namespace LittleLadle.Tests;

public class JellyLevelTests() : LevelTest<Lv3GameManager>("Lv3")
{
    [Fact]
    public void Ads_come_at_the_start_before_the_fridge_and_before_the_finale() =>
        Assert.Equal(
            ["ShowAdmobInterstitial", "", "ShowAdmobInterstitial", "", "ShowChartBoostInterstitial"],
            AdsAtEachStep()
        );

    [Fact]
    public void The_stove_sounds_only_between_its_two_swipes_and_the_sugar_waits_for_the_fire()
    {
        var step = Level.game1;
        // The sugar is brought before the fire is lit, so it must not be taken and no stirring may
        // start.
        Bring(step.tangDrag);
        Assert.False(step.jiaoBan1.isPlaying || LoopsSounding.Any());

        Swipe(step.openBtn);
        Wait(0.9f);
        // Sorting by ordinal makes the comparison independent of which loop started first.
        Assert.Equal(["13燃气Loop", "20水开Loop"], LoopsSounding.Order(StringComparer.Ordinal));
        Assert.Equal((179, true), (MathF.Round(step.rotate.LocalAngle), step.huoGO.Active));
        Assert.True(step.tangDrag.isActive);

        // The closing swipe is started by hand, which spares the test from playing through the
        // stirring that lies between.
        step.closeBtn.Play();
        Swipe(step.closeBtn);
        Wait(0.6f);
        Assert.False(step.huoGO.Active || LoopsSounding.Any());
    }

    [Fact]
    public void No_place_takes_two_pieces_and_the_mould_moves_on_only_with_the_next_button()
    {
        var step = SkipTo(Level.game2);
        step.Part2();
        Wait(Transition + 1);
        // The colourings go in first and the jelly last; the fruit can be brought after that.
        foreach (var item in step.seSuDragArray.Append(step.guoDongDrag))
        {
            Bring(item);
            Wait(1);
        }
        SceneObject[] places = [.. step.guoLiTargetList];

        Array.ForEach(step.guoLiDragArray, Bring);
        Wait(1);

        // Each place must hold exactly one visible child, so two pieces in one place fail here,
        // and so does an empty place.
        Assert.All(places, place => Assert.Single(place.Children, MyUGUI.IsDisplay));
        // All the fruit is in, yet the mould still belongs to this step; the tap on the button is
        // what hands it to the next one.
        Assert.True(step.muJu.IsWithin(step.Owner));
        Tap(step.nextBtn.Owner);
        Assert.Equal(Level.game3.displaySlot, step.muJu.Parent);
    }

    [Fact]
    public void The_syrup_lays_the_jelly_a_layer_at_a_time_from_the_bottom_up()
    {
        var step = SkipTo(Level.game2);
        step.Part2();
        Wait(Transition + 1);
        foreach (var bottle in step.seSuDragArray)
        {
            Bring(bottle);
            Wait(1);
        }
        var layers = step.muJu.Child("Jelly")!.Children;
        Drag(step.guoDongDrag.Owner, step.guoDongDrag.targetTrans[0]);

        List<int> seen = [];
        for (int frame = 0; frame < 120; frame++, Frames())
        {
            int shown = layers.Count(MyUGUI.IsDisplay);
            // If the first so many layers are all visible, the visible ones have no gap below
            // them. With two shown, for example, they must be layers 0 and 1.
            Assert.All(layers.Take(shown), layer => Assert.True(MyUGUI.IsDisplay(layer), "A layer floats."));
            // A count is noted when it differs from the last one noted. The default of -1 lets the
            // opening 0 in, and a skipped or repeated layer would spoil the run 0, 1, 2, 3.
            if (seen.LastOrDefault(-1) != shown)
                seen.Add(shown);
        }
        Assert.Equal([0, 1, 2, 3], seen);
    }

    [Fact]
    public void Each_dicer_is_as_large_in_the_hand_as_when_it_chops()
    {
        var step = SkipTo(Level.game2);
        FruitGame[] games = [step.lv3_2HuoLongGuoGame, step.lv3_2HuangTaoGame, step.lv3_2MiHouTaoGame];
        Assert.All(games, game =>
        {
            var chop = game.qieDingQi.targetTrans[0].Require<Lv3_2QieDingAnim>().animTran;
            var (held, chopping) = (game.qieDingQi.Owner.Child("dicer")!, chop);
            // Widths are compared in world units, so the scales of the parents count as well; half
            // a unit of difference is let through.
            Assert.Equal(held.Rect!.WorldBounds.Size.X, chopping.Rect!.WorldBounds.Size.X, 0.5f);
        });
    }

    /// <summary>The colour each colouring gives the jelly, in the bottles' order.</summary>
    static readonly Rgba[] JellyColours = [Rgba.Hex("#8fdc78"), Rgba.Hex("#ffd05a"), Rgba.Hex("#ff7d92")];

    /// <summary>
    /// Both orders differ from that of the bottles, so colours laid by bottle index instead of by
    /// turn would fail.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    public void The_layers_lie_as_the_colourings_went_in_and_the_first_is_on_top_when_turned_out(params int[] order)
    {
        var step = SkipTo(Level.game2);
        step.Part2();
        Wait(Transition + 1);
        foreach (int bottle in order)
            Bring(step.seSuDragArray[bottle]);
        Bring(step.guoDongDrag);
        Wait(1);
        var colours = Array.ConvertAll(order, bottle => JellyColours[bottle]);
        // The side of the mould, from the bottom up.
        AssertSeen((-367, -315, colours[0]), (-367, -265, colours[1]), (-367, -195, colours[2]));

        // Finishing this step and the freezing step brings the plate up. There the mould is turned
        // over, so the first colour, lowest in the mould, is expected at the top.
        foreach (var passed in new LevelStep[] { step, Level.game3 })
        {
            passed.Finish();
            Wait(Transition + 2);
        }
        Assert.True(Level.game4.Owner.Active);
        // The dish on the plate, from the top down.
        AssertSeen((-187, -50, colours[0]), (-137, -120, colours[1]), (-107, -225, colours[2]));
    }

    [Fact]
    public void The_snowflakes_come_whole_into_sight_below_the_bar_and_the_hand_shows_one_to_an_idle_child()
    {
        var step = StartFreezing();
        var bar = step.progressBar.Owner.Rect!.WorldBounds;
        List<SceneObject> seen = [];
        // Flakes are gathered frame by frame, leaving out those already seen, and their boxes are
        // measured after the loop.
        for (int frame = 0; frame < 150; frame++, Frames())
            seen.AddRange(step.dropClickGame.clickItemParent.Children.Except(seen));
        Assert.True(seen.Count >= 2);
        Assert.All(seen, flake =>
        {
            var box = flake.Rect!.WorldBounds;
            // The y axis points up, so a flake lies below the bar when its top edge is under the
            // bar's bottom edge.
            Assert.True(box.Max.Y < bar.Min.Y && Screen.WorldBounds.Contains(box.Max), $"{box} is not below {bar}.");
        });

        Assert.False(Guide.Instance!.hand.Active);
        Wait(4);
        Assert.True(Guide.Instance!.hand.Active);
    }

    /// <summary>
    /// Each catch takes two seconds off: three catches give 20 - 3 * 2 = 14.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(3, 14)]
    public void Freezing_takes_twenty_seconds_less_two_for_each_caught_snowflake(int catches, float seconds)
    {
        var step = StartFreezing();
        float began = Clock.Time;

        Wait(2.5f);
        for (int i = 0; i < catches; i++)
        {
            Wait(1);
            Tap(step.dropClickGame.clickItemParent.Children[0]);
        }
        // The catches have used up part of the time, so the wait is reckoned from the start. It
        // ends 0.2 seconds before the expected end, and the next wait of 0.4 goes 0.2 past it.
        Wait(began + seconds - 0.2f - Clock.Time);
        Assert.True(step.isFreezing && !MyUGUI.IsDisplay(step.shuang));
        Wait(0.4f);

        Assert.True(MyUGUI.IsDisplay(step.shuang));
        Assert.False(step.isFreezing || step.dropClickGame.isPlaying || step.progressBar.isShowing);
    }

    [Fact]
    public void Each_scattered_snowflake_bursts_and_helps_once_however_often_it_is_tapped()
    {
        var step = SkipTo(Level.game3);
        var flake = Picture("Flake")
            .Appears()
            .Add<Lv3_3XueHuaItem>(item => item.display = Thing("Whole", parent: item.Owner));
        // A flake is itself a scatter, of splinters, just as the cloud is a scatter of flakes;
        // both therefore need the same frame of template, holder and corners.
        Frame(flake, Thing("Splinter").AsTemplate(), flake.Owner);
        var cloud = Thing("Cloud", parent: step.Owner).Add<Lv3_3XueHuaDianJiGame>();
        Frame(cloud, flake.Owner.AsTemplate(), cloud.Owner);
        cloud.Play();
        Wait(0.6f);
        var flakes = cloud.Owner.FindAllBelow<Lv3_3XueHuaItem>();
        Assert.Equal(9, flakes.Count);
        Assert.All(flakes, each => Assert.InRange(PlaceOf(each.Owner).X, -650, -350));

        // The other flakes are switched off so that none of them can lie over the last one and
        // take its tap.
        flakes.SkipLast(1).ToList().ForEach(other => other.Owner.Active = false);
        Tap(flakes[^1].Owner);
        Tap(flakes[^1].Owner);
        Wait(0.6f);

        // Two taps must leave one helping of 0.1 and one burst of five splinters, not 0.2 and ten.
        Assert.Equal((0.1f, 5), (step.freezValue, flakes[^1].Owner.FindChilds("Splinter").Count));
        AssertNear(step.progressBar.Owner.Position, flakes[^1].Owner.Position);

        void Frame(SnowScatter scatter, SceneObject prefab, SceneObject holder)
        {
            (scatter.prefab, scatter.entityParent, scatter.startPos) = (prefab, holder, holder);
            (scatter.leftTop, scatter.rightBottom) = (
                Thing(at: new(-650, 100), parent: holder),
                Thing(at: new(-350, 0), parent: holder)
            );
        }
    }

    /// <summary>
    /// Opens with a swipe, puts the item in and closes again, in that order, then waits until
    /// freezing is under way. The time that callers measure begins when this returns.
    /// </summary>
    Lv3_3Game StartFreezing()
    {
        var step = SkipTo(Level.game3);
        Swipe(step.openBtn);
        Wait(0.6f);
        Bring(step.dragItem);
        Swipe(step.closeBtn);
        Wait(1.4f);
        return step;
    }

    [Fact]
    public void The_decoration_can_be_skipped_straight_into_the_finale()
    {
        SkipTo(Level.game4);
        Level.Game4Fin();
        Wait(Transition + 1);
        // Comparing the whole list of active steps also shows that the decorating step has been
        // switched off.
        Assert.Equal([Level.game5], Level.Steps.Where(step => step.Owner.Active));
        Assert.True(Medal.OfDishes[2].IsEarned);
    }
}
