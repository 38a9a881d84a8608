/*
 * Tests cutting with scissors: the blades' own animation, a chain of points that starts a cut, and
 * a line along which the tool is carried. Cut builds a line that ends at LineEnd with a follower
 * whose target is that end, and CutAlong performs one whole stroke over it, so a test can set up
 * its controller and then look only at the outcome. Snips are counted through the sound they play.
 */
namespace LittleLadle.Tests;

public class ScissorsTests : DragTest
{
    static readonly Vector2 LineEnd = new(400, 0);

    JianDaoCtrl Blades() => Thing().Add<JianDaoCtrl>(blades => (blades.item1, blades.item2) = (Thing(), Thing()));

    HuaXianCaiJianAnim Cut()
    {
        var follower = Thing("Follower").Add<DragItem>();
        var end = Thing("End", LineEnd);
        // The follower is aimed at the same object that its drop trigger watches, so reaching the
        // end of the line is what completes the cut.
        follower.ChangeTarget(end);
        follower.Owner.Add<DragItemTrigger1Time>(drop => drop.triggerPos = end);
        return Thing("Cut")
            .Add<HuaXianCaiJianAnim>(cut =>
                (cut.slot, cut.line, cut.displayImg, cut.dragItem2) = (Thing(), Thing(), Thing(), follower)
            );
    }

    void CutAlong(DragItem tool)
    {
        Carry(tool, Vector2.Zero);
        // Gives the cut time to take over from the carried tool before the finger moves on; the
        // move is then spread over five frames so that the follower passes along the line.
        Frames(2);
        MoveTo(LineEnd, frames: 5);
        Release();
        Wait(0.3f);
    }

    [Fact]
    public void Blades_open_shut_and_rest_and_only_one_pair_loops()
    {
        var (first, second) = (Blades(), Blades());
        first.AnimLoopPlay();
        second.AnimLoopPlay();
        Frames(5);
        Assert.InRange(second.item1.LocalAngle, 10, 14);
        Wait(0.12f);
        Assert.InRange(second.item2.LocalAngle, 3, 6);
        Wait(0.6f);
        // Stop is called on the first pair although the second was started last. It must still end
        // the loop, or the second would go on snipping during the next second and the count would
        // pass 2.
        first.AnimLoopStop();
        Wait(1);
        Assert.Equal((2, 0), (TimesPlayed("剪子"), second.item1.LocalAngle));
    }

    /// <summary>
    /// The counts fit one snip for each full half second, with at least one: 2 s gives 4, 1.25 s
    /// gives 2, and 0 s still gives 1.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(1.25f, 2)]
    [InlineData(0, 1)]
    public void The_last_point_of_a_chain_starts_the_cut_along_it(float seconds, int snips)
    {
        var (chain, scissors) = (Thing("Chain"), Item([]));
        foreach (var place in new[] { Vector2.Zero, LineEnd })
            Thing(at: place, parent: chain).Add<Lv3_1JiandaoAnim>();
        var game = Thing()
            .Add<DrawLineAndScissorsGame>(game =>
                (game.pointParent, game.jianDaoMoveSlot, game.jianDaoCtrl, game.animTime) = (
                    chain,
                    Thing(),
                    Blades(),
                    seconds
                )
            );
        var finished = Count(game.finEvent);
        // Without scissors Play reports an error, which TakeError expects and collects; the game
        // can still be started properly afterwards.
        game.Play();
        TakeError("jianDao is null");
        game.Play(scissors);

        Carry(scissors, Vector2.Zero);
        Assert.False(chain.Children[0].Active);
        // Reaching the last point is enough. The cut then runs by itself for the given seconds,
        // and the scissors end up at home.
        MoveTo(LineEnd);
        Release();
        Wait(seconds + 0.3f);
        Assert.Equal((1, snips), (finished(), TimesPlayed("剪子")));
        AssertAtHome(scissors);
    }

    [Fact]
    public void A_cut_survives_a_slip_is_given_up_after_a_pause_and_can_be_made_again()
    {
        var (cut, tool) = (Cut(), Item([]));
        // Two points make one leg, so timeArray holds a single duration of 1 s.
        var path = Thing().Add<UIMovePath>(path => (path.posArray, path.timeArray) = ([Thing(), Thing()], [1]));
        var cuts = Thing()
            .Add<HuaXianCaiJianCtrl2>(cuts =>
                (cuts.huaXianCaiJianAnims, cuts.uIMovePaths, cuts.dragItem) = ([cut], [path], tool)
            );
        var finished = Count(cuts.finEvent);
        cuts.Play();

        Carry(tool, Vector2.Zero);
        Frames(2);
        Release();
        Wait(0.2f);
        Assert.True(cut.isPlaying);
        // Letting go is forgiven for 0.2 s, but by 0.6 s the cut is given up. The tool goes home
        // with the same cut as its target, so it can be tried again.
        Wait(0.4f);
        AssertAtHome(tool);
        Assert.Equal([cut.Owner], tool.targetTrans);

        CutAlong(tool);
        // While the path plays, the tool is switched off; it comes back when the path is done and
        // finEvent has fired.
        Assert.Equal((1, true, false), (AlphaOf(cut.displayImg), path.Owner.Active, tool.Owner.Active));
        Wait(1);
        Assert.Equal((1, true), (finished(), tool.Owner.Active));
    }

    [Theory]
    [InlineData("snip", 0)]
    [InlineData("", 1)]
    public void A_cut_plays_its_clip_or_hands_the_tool_back_at_once(string clip, int finishes)
    {
        var (cut, tool) = (Cut(), Item([]));
        var rig = Thing().Add<SkeletalAnimPlayer>(rig => rig.Clips.Add(new RigClip("snip", 1)));
        var cuts = Thing()
            .Add<HuaXianCaiJianCtrl>(cuts =>
                (cuts.huaXianCaiJianAnims, cuts.anim, cuts.animNameArray, cuts.dragItem) = ([cut], rig, [clip], tool)
            );
        var finished = Count(cuts.finEvent);
        cuts.Play();

        CutAlong(tool);
        // The named clip lasts 1 s and is still playing here, so no finish is due yet. With an
        // empty name there is nothing to wait for and the finish has already come.
        Assert.Equal((clip, finishes), (rig.Playing ?? "", finished()));
    }
}
