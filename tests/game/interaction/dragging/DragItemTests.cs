/*
 * Pins how a DragItem is pressed, carried, let go and finished, together with components that sit
 * beside it. A test builds its item with Item(targets, setup), drives the pointer, lets time pass
 * with Wait and then reads the scene. With an empty target list, letting go finishes the item;
 * with the Bowl as target and a release at Nowhere it flies home unfinished. Count has to come
 * before the action, as it returns a function that reads how often the event has fired since.
 */
namespace LittleLadle.Tests;

public class DragItemTests : DragTest
{
    SceneObject Bowl => field ??= Thing("Bowl", new(300, 0));

    [Fact]
    public void It_sits_under_the_pointer_above_everything_and_flies_home_when_let_go()
    {
        var (resting, held, hint) = (Thing(), Thing(), Thing());
        var item = Item([Bowl], item => (item.UIIcon, item.DragImage, item.guideGO) = (resting, held, hint));
        // The neighbour comes after the item under the same parent, so index 0 at the end proves
        // that going home restores the old place and does not append.
        Thing("Neighbour", parent: item.Owner.Parent);
        var finished = Count(item.finEvent);

        Carry(item, Nowhere);
        AssertNear(Nowhere, PlaceOf(item.Owner));
        Assert.Equal(Canvas, item.Owner.Parent);
        Assert.True(item.Owner.Get<UiCanvas>() is { Order: 88, OverridesOrder: true });
        Assert.Equal((false, true, true), (resting.Active, held.Active, hint.Active));

        // The tap lands while the item is still flying home; a sound count of 1 shows that it does
        // not pick the item up again.
        Release();
        Tap(item.Owner);
        Assert.Equal(1, TimesPlayed("拿物品"));
        Wait(0.2f);
        AssertAtHome(item);
        Assert.Equal(0, item.Owner.SiblingIndex);
        Assert.Equal((true, false, false), (resting.Active, held.Active, hint.Active));
        Assert.Equal(0, finished());
    }

    [Fact]
    public void A_press_before_its_turn_is_refused_and_the_shake_leaves_no_trace()
    {
        var item = Item([Bowl], item => item.AutoPlay = false);
        var refused = Count(item.disableEvent);

        Drag(Home, Nowhere);
        Assert.Equal(1, refused());
        // The shake is still running here, and the pick-up below has to break it off and bring the
        // angle back to 0.
        Assert.NotEqual(0, item.Owner.LocalAngle);
        AssertAtHome(item);

        item.Play();
        Carry(item, Nowhere);
        Assert.Equal(0, item.Owner.LocalAngle, 0.01f);
    }

    [Fact]
    public void Picked_up_in_the_middle_of_a_hint_s_spring_it_keeps_its_size()
    {
        var item = Item([Bowl]);
        MyUGUI.Spring(item.Owner);
        Wait(0.1f);
        Drag(Home, Nowhere);
        AssertNear(Vector2.One, item.Owner.LocalScale);
    }

    [Fact]
    public void Played_again_on_its_way_home_it_is_still_picked_up_once_for_a_press()
    {
        var item = Item([Bowl]);
        var pickedUp = Count(item.ChildActionStartEvent);
        Drag(Home, Nowhere);
        // Play during the flight must not hook up the press a second time: two drags give two
        // pick-ups, where a doubled handler would give three.
        item.Play();
        Wait(0.3f);
        Drag(Home, Nowhere);
        Assert.Equal(2, pickedUp());
    }

    [Fact]
    public void It_finishes_as_it_starts_home_without_a_target_and_shows_its_mark_later()
    {
        var mark = Thing("Tick");
        var item = Item([], item => (item.MarkWhenFinish, item.mark, item.isShowMarkWithAnim) = (true, mark, false));
        var finished = Count(item.finEvent);

        // Without a target the release itself finishes the item, while the mark is still at
        // opacity 0 and has up to 0.8 seconds to appear.
        Drag(Home, Nowhere);
        Assert.Equal((1, false, 0f), (finished(), item.isActive, AlphaOf(mark)));
        Wait(0.8f);
        Assert.Equal(1, AlphaOf(mark));

        // With playForever the second drag leaves the finish count at 1 and the item active.
        item.playForever = true;
        item.Play();
        Drag(Home, Nowhere);
        Assert.Equal((1, true), (finished(), item.isActive));
    }

    [Fact]
    public void Stars_fly_into_its_mark_before_that_shows()
    {
        Content.Install();
        Canvas.AddEffects();
        var item = Item([Bowl], item => (item.MarkWhenCall, item.mark) = (true, Thing("Tick")));
        bool wasTold = false;
        item.ShowMark(() => wasTold = true);
        Wait(1.9f);
        Assert.Equal((0, false), (AlphaOf(item.mark!), wasTold));
        Wait(0.6f);
        Assert.Equal((1, true), (AlphaOf(item.mark!), wasTold));
    }

    [Fact]
    public void Finished_in_the_child_s_hand_it_goes_home_when_she_lets_go()
    {
        var item = Item([]);
        var finished = Count(item.finEvent);
        Carry(item, Nowhere);

        // Finished by a call while the pointer is down. The release would finish a targetless item
        // by itself, so a count of 1 shows that it is not finished twice.
        item.PlayNext();
        Release();
        Wait(0.2f);

        AssertAtHome(item);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void It_can_keep_the_grip_stay_in_a_box_and_remain_where_it_is_put_down()
    {
        var item = Item([Bowl], item =>
        {
            (item.leftTopPos, item.rightBottomPos) = (Thing(at: new(-500, 100)), Thing(at: new(0, -100)));
            (item.autoCloseMousePos, item.AutoBackWhenCancel) = (false, false);
        });

        Press(Home + new Vector2(30, 0));
        AssertNear(Home, PlaceOf(item.Owner));
        // The box limits the pointer and the grip is added afterwards: (600, -300) is cut to (0,
        // -100), and the grip of -30 gives (-30, -100). Limiting the item itself would have given
        // (0, -100).
        MoveTo(new Vector2(600, -300));
        Release();
        Wait(0.5f);
        AssertNear(new(-30, -100), PlaceOf(item.Owner));

        item.BackHomeImmediate();
        Assert.Equal(Vector2.Zero, item.Owner.LocalPosition);
    }

    [Fact]
    public void Only_a_press_without_travel_is_a_click()
    {
        var item = Item([Bowl], item => item.isCanClick = true);
        var clicks = Count(item.clickEvent);
        Tap(Home);
        item.BackHome();
        Wait(0.3f);
        Drag(Home, Home + new Vector2(2, 0));
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void It_shakes_after_three_untouched_seconds()
    {
        var item = Item([Bowl], item => item.ShakeWhenNoTouch = true);
        Wait(2);
        // A tap away from the item starts the three seconds afresh: 4.9 seconds after the start it
        // is still at rest, 3.1 after the tap it shakes.
        Tap(Nowhere);
        Wait(2.9f);
        Assert.Equal(0, item.Owner.LocalAngle);
        Wait(0.2f);
        Assert.NotEqual(0, item.Owner.LocalAngle);
    }

    [Fact]
    public void A_second_item_that_asks_for_it_is_not_lifted_beside_the_first()
    {
        var second = Item([Bowl], item => item.oneTimeOneDrag = true);
        Carry(Item([Bowl]), Nowhere);
        // DragStart is called directly because the pointer already holds the first item.
        second.DragStart();
        Assert.False(second.IsHeld);
    }

    [Fact]
    public void It_comes_in_before_it_can_be_carried_and_leaves_when_finished()
    {
        var item = Item([], item => item.AutoPlay = false);
        var view = item.Owner.Add<ViewItemDisplay>();
        item.PlayWithAnim();
        Assert.False(item.isActive);
        Wait(0.6f);
        Drag(Home, Nowhere);
        Assert.False(view.isShowing);
    }

    [Fact]
    public void An_aligned_move_stands_off_by_twice_the_offset_of_the_check_point()
    {
        var item = Item([Bowl], aim: detector => detector.AddPoint());
        item.GetItemActionTrigger()!.checkPoint!.LocalPosition = new(0, -20);
        // The check point lies 20 below the item, so the item stops twice that above the bowl: 0 -
        // 2 × (-20) = 40.
        item.MoveTo(Bowl, 0.25f, AlignedCheckPoint: true);
        Wait(0.25f);
        AssertNear(new(300, 40), PlaceOf(item.Owner));
    }

    /// <summary>
    /// The limit of 10 units is exclusive: 9.9 is still a tap, 10 no longer.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 1)]
    [InlineData(10, 0)]
    public void A_tap_is_told_from_a_drag_by_its_travel(float travel, int taps)
    {
        var tapped = Count(Picture().Add<DragItemClickCtrl>().clickEvent);
        Drag(Vector2.Zero, new(travel, 0), frames: 1);
        Assert.Equal(taps, tapped());
    }

    [Fact]
    public void Companions_limit_its_sound_and_its_range()
    {
        var item = Item([Bowl]);
        item.Owner.Add<DragItemSound>(sound => sound.soundName = "shua");
        item.Owner.Add<DragItemRangeArea>(area =>
            (area.leftTop, area.rightBottom) = (Thing(at: new(-500, 100)), Thing(at: new(0, -100)))
        );
        Frames();
        Tap(Home);
        Wait(0.25f);
        Carry(item, Nowhere);
        // Tap and carry together sound once. The x of -200 lies inside the box, while y is held at
        // its lower edge of -100.
        Assert.Equal(1, TimesPlayed("shua"));
        AssertNear(new(-200, -100), PlaceOf(item.Owner));
    }

    /// <summary>
    /// The picture is a child lying on the item, so a marker on it must let the press through to
    /// the item. isDraging is set just for DragToTrigger; for the other types the cast gives null
    /// and the assignment is skipped.
    /// </summary>
    [Theory]
    [InlineData(typeof(DragItemToTarget))]
    [InlineData(typeof(DragItemAnimReceiver))]
    [InlineData(typeof(DragToTrigger))]
    [InlineData(typeof(UIInteractiveCreate))]
    [InlineData(typeof(UISwitchAndDragBtnCreate))]
    [InlineData(typeof(UISwitchAndDragBtn2Create))]
    public void A_mere_marker_on_its_picture_does_not_take_the_press_away_from_it(Type marker)
    {
        var item = Item([Bowl], item => (Picture(parent: item.Owner).Add(marker) as DragToTrigger)?.isDraging = true);

        Carry(item, Nowhere);

        AssertNear(Nowhere, PlaceOf(item.Owner));
    }

    [Fact]
    public void A_target_mark_can_leave_its_moving_parent()
    {
        var mark = TargetPos.CreateNewTran("Mark", Thing(at: Nowhere));
        mark.Require<TargetPos>().Auto2Root = true;
        // The copy is asked into the mark's parent, but Auto2Root puts it under the canvas at
        // once, and it keeps its place on screen.
        var copy = mark.Copy(mark.Parent);
        Assert.Equal(Canvas, copy.Parent);
        AssertNear(Nowhere, PlaceOf(copy));
    }
}
