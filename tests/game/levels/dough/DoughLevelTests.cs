/*
 * Plays the steps of the first level in its real scene: the change from one step to the next, the
 * chosen plate and fork, cutting shapes, frying and the meal at the end. Most tests skip to the
 * step they need, act by taps and drags and wait until its animations are over. Several of them
 * repeat an action on purpose, because a second click, batch or bite must not find anything left
 * over from the first.
 */
namespace LittleLadle.Tests;

/// <summary>The first level's own scene, entered at the step that a test is about.</summary>
public class DoughLevelTests() : LevelTest<Lv1GameManager>("Lv1")
{
    [Fact]
    public void Each_step_shows_alone_and_the_ads_come_at_the_start_and_behind_the_picture_covers() =>
        Assert.Equal(
            ["ShowAdmobInterstitial", "", "", "ShowAdmobInterstitial", "", "ShowChartBoostInterstitial"],
            AdsAtEachStep()
        );

    [Fact]
    public void A_double_click_on_next_crosses_the_boundary_once()
    {
        var step = Level.game1;
        var finished = Count(step.finEvent);
        foreach (var item in new[] { step.dragItem1, step.dragItem2 })
        {
            Drag(item.Owner, item.targetTrans[0]);
            Wait(1.5f);
        }
        Wait(3.5f);
        Tap(step.nextBtn.Owner);
        // Raised directly to stand for the second click of a double click, whether or not the
        // button could still be tapped.
        step.nextBtn.Clicked.Raise();
        step.finEvent.Raise();
        Wait(Transition);

        var millet = Level.game2.xiaoMiBtn.Owner;
        Tap(millet);
        Tap(millet);
        Wait(1);
        // One finish came from the step and one was raised by hand above, so the second click has
        // added none.
        Assert.Equal(2, finished());
        // The two quick taps must also move the view on by a single picture.
        Assert.Equal(1, Level.game2.lv1_2XiaoMiGame.Owner.Require<ViewItemDisplay>().currentIndex);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("plate-heartfork-star", 0)]
    [InlineData("plate-roundfork-star", 1)]
    public void The_chosen_fork_is_eaten_with_and_a_decoration_counts_unless_it_is_the_stored_one(
        string? stored,
        int counted
    )
    {
        // Stored before the step is entered, so that it is there as the earlier decoration when
        // the new one is judged.
        if (stored is not null)
            Preferences.SetString("game1ZhuangBanValue", stored);
        SkipTo(Level.game5);
        // The plate comes first, since the forks are offered after the plate has been confirmed.
        foreach (var (list, cell) in new[] { (Level.game5.panZi, "Plate 3"), (Level.game5.chaZi, "Fork 3") })
        {
            Wait(2);
            Tap(list.Owner.Tree().Single(thing => thing.Name == cell));
            Wait(1);
            Tap(list.finishBtn!);
        }
        Wait(2);
        Assert.Equal(["fork-star"], Level.zhanShiGame.chaZiArray.Where(fork => fork.Active).Select(fork => fork.Name));
        Assert.Equal((1, counted), (Preferences.GetInt("ChengJiuName1"), Preferences.GetInt("ChengJiuName2")));
        Assert.True(Medal.OfDishes[0].IsEarned);
    }

    [Fact]
    public void The_last_bite_is_cheered_the_next_press_refills_and_friends_take_turns()
    {
        var finale = SkipTo(Level.zhanShiGame);
        var parts = finale.displayItem.FindBelow<ShiWuDisplay>()!.partArray;
        Assert.Single(finale.chaZiArray, fork => fork.Active);
        for (int bite = 1; bite <= parts.Length; bite++)
        {
            // Checked before each bite, so a cheer that came earlier than the last one would be
            // noticed.
            Assert.DoesNotContain("欢呼", SoundsPlayed);
            Tap(finale.eatBtn.Owner);
            Wait(0.8f);
            // Bites take the parts from the front: after the first bite the parts from index 1 on
            // are left, after the last bite none.
            Assert.Equal(parts[bite..], parts.Where(TransformTools.IsActiveTran));
            Tap(finale.peopleChangeBtn.Owner);
            Wait(Transition);
            // There are three friends in turn, starting from index 0: the first change leads to 1,
            // the next to 2 and the third back to 0.
            Assert.True(finale.chaZi.IsWithin(finale.renAnimArray[bite % 3]) && finale.displayItem.IsActiveInScene);
        }
        Assert.Equal((1, true), (TimesPlayed("欢呼"), finale.resetImg.Active));

        Tap(finale.eatBtn.Owner);
        Wait(Transition);
        Assert.True(parts.All(TransformTools.IsActiveTran) && finale.eatImg.Active);
        // The press that refills is not a bite, so the eating sound has been heard just once for
        // each part.
        Assert.Equal(parts.Length, TimesPlayed("16吃"));
    }

    [Fact]
    public void A_spot_takes_the_shape_of_its_cutter_and_only_free_spots_are_outlined()
    {
        var game = SkipTo(Level.game3).muJuGame;
        Level.game3.Part2();
        Wait(1.2f);
        var (taken, free) = (game.targetList[1].Require<Lv1_3MuJuAnim>(), game.targetList[8].Require<Lv1_3MuJuAnim>());

        // Cutter 1 is used here, which is why the middle one of the three shapes is expected
        // below.
        Drag(game.dragItemArray[1].Owner, taken.Owner);
        Press(game.dragItemArray[0].Owner);
        MoveTo(taken.Owner);
        // Another cutter is held over the taken spot for as long as a cut could need, and the
        // score must still be 1.
        Wait(1.2f);
        Assert.Equal(
            (1, false, true),
            (game.guoLiScore, taken.xuXian.IsAlive(), TransformTools.IsActiveTran(free.xuXian))
        );
        Assert.Equal([false, true, false], taken.displayTop.Children.Select(shape => shape.Active));
        Release();
        // The outlines of free spots belong to a held cutter and go away with the release.
        Assert.False(TransformTools.IsActiveTran(free.xuXian));
    }

    [Fact]
    public void After_a_burnt_batch_the_pieces_lie_raw_where_they_were_and_leaving_ends_the_sizzle()
    {
        var step = StartFrying();
        var skimmer = step.louShaoCtrl.Owner;
        // Long enough to burn the batch, so what the skimmer lifts out next belongs in the bin.
        Wait(11.5f);
        Drag(skimmer, step.laoMianPianAnim);
        Wait(1.5f);
        Drag(skimmer, step.laJiTong);
        Wait(3);
        // With the batch thrown away there is no success, and the sizzle has to be silent too.
        Assert.False(Level.isChengJiu1Success || LoopsSounding.Any());

        Drag(step.mianPianDrag!.Owner, step.mianPianTarget);
        Wait(3);
        // The second batch uses the same pieces, so place, value, angle and burnt look must have
        // been reset.
        Assert.Equal(step.posArray, step.mianPianItems.Select(piece => piece.Owner.LocalPosition));
        Assert.All(step.mianPianItems, piece =>
            Assert.True(
                piece is { value: 0, Owner.LocalAngle: 0 } && !TransformTools.IsActiveTran(piece.danGaoDisplay2)
            )
        );
        Assert.Contains("11油炸Loop", LoopsSounding);

        Strike(Key.Escape);
        // Waits longer than the first batch took to burn, so a sound that the left scene had still
        // planned would show up here.
        Wait(15);
        Assert.Equal((SceneNames.Map, 0), (SceneDirector.SceneName, LoopsSounding.Count));
    }

    /// <summary>
    /// Goes through the preparations in the order that the step asks for and returns with the first
    /// batch already frying for 1.3 s, which counts towards the time until it burns.
    /// </summary>
    Lv1_4_2Game StartFrying()
    {
        var step = SkipTo(Level.game4);
        Wait(1);
        Drag(step.youDrag.Owner, step.youDrag.targetTrans[0]);
        Wait(2);
        Swipe(step.openBtn);
        Wait(2.5f);
        Drag(step.mianPianDrag!.Owner, step.mianPianTarget);
        Wait(1.3f);
        return step;
    }
}
