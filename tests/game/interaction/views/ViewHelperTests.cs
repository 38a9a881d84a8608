/*
 * Tests four small helpers for what the player sees and presses: grouped buttons, a zoom between
 * two states, a follower and a button with clear corners. The tests are independent of each other,
 * and each one compares the look, the place or the clicks before and after a change.
 */
namespace LittleLadle.Tests;

public class ViewHelperTests : HostTest
{
    [Fact]
    public void Only_the_last_pressed_button_of_a_group_looks_chosen()
    {
        var buttons = Build(() => new[] { Button(-200, "a", true), Button(0, "a", false), Button(200, "b", true) });
        Frames();
        // A button that is chosen from the start shows both of its pictures; the unselected one is
        // hidden by a press, as the second button shows below.
        Assert.Equal([(true, true), (false, true), (true, true)], Looks());

        Tap(buttons[1].Owner);

        Assert.Equal([(false, true), (true, false), (true, true)], Looks());

        GroupBtn Button(float x, string group, bool chosen) =>
            Picture(at: new(x, 0))
                .Add<GroupBtn>(button =>
                    (button.groupId, button.defSelected, button.selectedDisplay, button.unselectedDisplay) = (
                        group,
                        chosen,
                        Thing(),
                        Thing()
                    )
                );

        IEnumerable<(bool, bool)> Looks() =>
            buttons.Select(button =>
                (MyUGUI.IsDisplay(button.selectedDisplay), MyUGUI.IsDisplay(button.unselectedDisplay))
            );
    }

    [Fact]
    public void A_zoom_goes_between_two_captured_states_and_leaves_alone_what_they_share()
    {
        var thing = Thing();
        var zoom = thing.Add<ScaleController>();
        zoom.CurrentValue2Normal();
        thing.AnchoredPosition = new(50, 20);
        zoom.CurrentValue2Zoom();
        zoom.ToNormalImmediate();
        // Both states were captured at scale 1 and differ in position alone, so the zoom has to
        // leave this 3 as it is.
        thing.LocalScale = new(3);

        zoom.ToZoom();
        Wait(1);
        Assert.Equal((new Vector2(50, 20), new Vector2(3)), (thing.AnchoredPosition, thing.LocalScale));
        // Now the states differ in scale too, so the way back must also bring the scale to 1.
        zoom.zoomScale = new(2);
        zoom.ToNormal();
        Wait(1);

        Assert.Equal((Vector2.Zero, Vector2.One), (thing.AnchoredPosition, thing.LocalScale));
    }

    [Fact]
    public void A_follower_glides_after_its_target_and_jumps_to_a_new_one()
    {
        var follower = Thing().Add<SWSimpleCameraFollow>(follow => follow.target = Thing(at: new(200, 0)));

        Wait(0.5f);
        // Half a second covers about half of the 200, which shows a glide and not a jump.
        Assert.InRange(follower.Owner.LocalPosition.X, 80, 120);
        Wait(1);
        AssertNear(new(200, 0), follower.Owner.LocalPosition, tolerance: 0.5f);
        follower.ChangeTarget(Thing(at: new(0, -300)));

        AssertNear(new(0, -300), follower.Owner.LocalPosition);
    }

    [Fact]
    public void The_clear_corner_of_a_round_button_lets_the_press_through()
    {
        var button = Picture().Add<TransparentAreaClick>().Owner;
        button.Require<UiImage>().Sprite = Art.Get("ui/button-next");
        var clicks = Count(button.Add<UiButton>().Clicked);
        Frames();

        // The picture is clear at this corner and solid in the middle, so just the second tap is a
        // click.
        Tap(new(48, 48));
        Tap(Vector2.Zero);

        Assert.Equal(1, clicks());
    }
}
