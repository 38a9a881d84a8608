/*
 * Checks the small animations behind the kitchen and repair tools: screws, grater, cutting, knife
 * and tongs. Most tests build a target by hand, drop a tool on it or call its Play method, and
 * count finEvent on both sides, since the tool's return and the target's own report are separate
 * events. Screw builds the four screw kinds with the parts they need, and Circle supplies the
 * turning gesture.
 */
namespace LittleLadle.Tests;

public class HandToolTests : EffectsTest
{
    [Theory]
    [InlineData(nameof(Lv2ShuGuiLuoSiAnim), 1)]
    [InlineData(nameof(Lv2ShuGuiLuoSiAnim2), 1)]
    [InlineData(nameof(BanShouLuoSiAnim), 0)]
    [InlineData(nameof(BanShouLuoSiAnim2), 0)]
    public void Circling_turns_a_screw_twice_a_second_and_gives_the_tool_back_once(string kind, int finishes)
    {
        var screw = Screw(kind);
        var tool = Drop(screw);
        var (reported, handedBack) = (Count(screw.finEvent), Count(tool.finEvent));
        Wait(0.5f);
        Circle(seconds: 2.5f);
        // The kinds differ in who reports: the first two raise their own finEvent, the wrench
        // kinds leave it at 0, yet the tool comes back once in every case.
        Assert.Equal((finishes, 1, 1), (reported(), handedBack(), AlphaOf(tool.Owner)));
        Assert.Equal(2, TimesPlayed("转螺丝"));
        AssertAtHome(tool);
    }

    [Theory]
    [InlineData(nameof(Lv2ShuGuiLuoSiAnim), 0)]
    [InlineData(nameof(BanShouLuoSiAnim), 0)]
    [InlineData(nameof(BanShouLuoSiAnim2), 1)]
    public void The_timed_ending_squeaks_four_times_and_gives_the_tool_back_unreported(string kind, float topView)
    {
        var screw = Screw(kind);
        var tool = Drop(screw);
        var reported = Count(screw.finEvent);
        Wait(0.5f);
        // Sends the ending by method name, as a message, so no circling is needed. The screw then
        // runs on by time, squeaks four times and stays unreported.
        screw.Owner.Send(nameof(BanShouLuoSiAnim.ArrowOrbitBtnEnd));
        Wait(2.7f);
        // The last value is the opacity of the top view, which only BanShouLuoSiAnim2 leaves
        // visible.
        Assert.Equal(
            (4, 0, false, topView),
            (TimesPlayed("转螺丝"), reported(), tool.isActive, AlphaOf(screw.luoSiFuShi))
        );
    }

    [Fact]
    public void Four_screws_follow_each_other_and_a_second_drop_does_not_double_them()
    {
        var screws = Enumerable
            .Range(0, 4)
            .Select(_ =>
                Target<ItemOutBoxAnim>(it => (it.slot, it.displayTran, it.liZi) = (Thing(), Thing(), Emitter()))
            )
            .ToArray();
        // The four screws run in the order of these fields, so a finish of the fourth means the
        // whole chain has run.
        var all = Target<LuoSiDaoTotalCtrl>(it =>
            (it.anim1, it.anim2, it.anim3, it.anim4) = (screws[0], screws[1], screws[2], screws[3])
        );
        var (last, finished) = (Count(screws[3].finEvent), Count(all.finEvent));
        for (int drop = 1; drop <= 2; drop++)
        {
            var tool = Drop(all);
            // Four screws take between 12 and 13 seconds together, and the tool stays hidden until
            // they are done.
            Wait(12);
            Assert.False(tool.Owner.Active);
            Wait(1);
            // Both counts must grow by one per drop. Handlers added again on the second drop would
            // push them past 2.
            Assert.Equal((drop, drop, true), (last(), finished(), tool.Owner.Active));
        }
    }

    [Fact]
    public void Food_is_drawn_over_the_grater_three_times()
    {
        var (from, to) = (new Vector2(0, 150), new Vector2(0, -150));
        var game = Build(() =>
            Thing()
                .Add<RubbingGame>(game =>
                {
                    game.dragItem = Canvas.AddKnife(Home);
                    game.caiView = Thing().Appears().Require<ViewItemDisplay>();
                    (game.arrowBtn1, game.arrowBtn2, game.arrowBtn3) = (
                        Canvas.AddSwipe("1", from, to),
                        Canvas.AddSwipe("2", from, to),
                        Canvas.AddSwipe("3", from, to)
                    );
                    game.paoSiAnim = Thing()
                        .Add<Lv3PaoSiAnim>(it =>
                            (it.moveItem, it.pos1, it.pos2, it.prefab, it.prefabPos, it.shuiGuo) = (
                                Thing(),
                                Thing(),
                                Thing(),
                                Thing(),
                                Thing(),
                                Thing()
                            )
                        );
                })
        );
        var finished = Count(game.finEvent);
        game.Play();
        for (int pass = 1; pass <= 3; pass++)
        {
            // The knife is hidden after a pass, so the next one has to wait for its return.
            Wait(3);
            Carry(game.dragItem, from);
            MoveTo(to, frames: 10);
            Release();
            // Even the third pass has not reported yet; the finish follows within the 2.6 seconds
            // after the loop.
            Assert.Equal((pass, false, 0), (game.paoSiAnim.score, game.dragItem.Owner.Active, finished()));
        }
        Wait(2.6f);
        Assert.Equal((1, false), (finished(), game.caiView.isShowing));
    }

    [Fact]
    public void A_cut_thing_cannot_be_hit_again_falls_apart_and_then_reports()
    {
        // Serves only as a receiver: the cut melon sends it "Finish", which shows up as its
        // finEvent.
        var next = Target<DragItemAnimLauncher>();
        var reported = Count(next.finEvent);
        var trigger = Thing().Add<TriggerActivation>(trigger => trigger.EditorInit());
        var melon = trigger.Owner.Add<CutOpen>(it =>
            (it.left, it.right, it.finishMessage) = (Thing(), Thing(), new(next.Owner, "Finish"))
        );
        Frames();
        trigger.Activation(Thing());
        // The hit shape has to go at once, long before the halves have fallen, or a second cut
        // could start.
        Assert.Empty(HitShapes.At(Vector2.Zero));
        Wait(2.1f);
        // The halves tip over in opposite directions, 270 being the same as -90. Only after that
        // do they fade and report.
        Assert.Equal((90, 270, 0), (melon.left.Angle, melon.right.Angle, reported()));
        Wait(0.5f);
        Assert.Equal((0, 1), (AlphaOf(melon.left), reported()));
    }

    [Fact]
    public void A_knife_swishes_at_most_four_times_a_second_and_tongs_open_from_wherever_they_are()
    {
        var knife = Target<KnifeAnim>(it => it.liZi = Emitter());
        // The calls come at 0, 0.2 and 0.3 seconds. The second is within a quarter second of the
        // first and stays silent, so two swishes are heard.
        foreach (float pause in new[] { 0.2f, 0.1f, 0 })
        {
            knife.Play();
            Wait(pause);
        }
        Assert.Equal(2, TimesPlayed("shua"));

        var tongs = Target<NieZiCtrl>(it => (it.n0, it.n1, it.time) = (Thing(), Thing(), 1));
        tongs.AnimPlay();
        // Stops the tongs halfway through their one-second move, so the way back starts from an
        // angle between the two ends.
        Wait(0.5f);
        tongs.time = 0.1f;
        tongs.AnimStop();
        Wait(1);
        Assert.Equal(0, Degrees.Between(0, tongs.n0.LocalAngle), 0.001f);
    }

    void Circle(float seconds)
    {
        Press(There);
        // Moves 10 degrees per frame on a circle of radius 60, which makes a full turn every 36
        // frames.
        for (int frame = 0; frame < seconds / FrameTime; frame++)
            MoveTo(There + 60 * Degrees.ToDirection(10 * frame));
        Release();
    }

    /// <summary>
    /// Builds a screw of the named kind with its parts. A name that matches none of the first three
    /// falls through to BanShouLuoSiAnim2, so a new kind needs an arm of its own.
    /// </summary>
    ScrewTarget Screw(string kind)
    {
        var place = Thing("Screw", There).Leaves();
        ScrewTarget screw = kind switch
        {
            nameof(Lv2ShuGuiLuoSiAnim) => place.Add<Lv2ShuGuiLuoSiAnim>(it => it.luoSiCeShi = Thing()),
            nameof(Lv2ShuGuiLuoSiAnim2) => place.Add<Lv2ShuGuiLuoSiAnim2>(),
            nameof(BanShouLuoSiAnim) => place.Add<BanShouLuoSiAnim>(),
            _ => place.Add<BanShouLuoSiAnim2>(),
        };
        (screw.luoSiFuShi, screw.rotatingTouchControl) = (
            Thing(),
            Picture(at: There, size: new(300)).Add<RotatingTouchControl>()
        );
        if (screw is ScrewdriverTarget driven)
            (driven.slot, driven.luoSiDao) = (Thing(), Thing());
        if (screw is WrenchTarget bolt)
            (bolt.luoSiCeShi, bolt.dragItemRotateSlot, bolt.dragItemSlot) = (Thing(), Thing(), Thing());
        // Runs a frame only after the fields are filled, so that the parts are in place when the
        // screw first updates.
        Frames();
        return screw;
    }
}
