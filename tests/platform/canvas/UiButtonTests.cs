/*
 * Drives buttons, a slider and a typewriter with simulated touches and game time. Places are
 * measured from the middle of the screen, where Picture puts a widget unless told otherwise, so a
 * press at zero lands on it. Events are counted or collected and compared once the gesture is
 * over.
 */
namespace LittleLadle.Tests;

public class UiButtonTests : HostTest
{
    [Theory]
    [InlineData(0, 20, 1)]
    [InlineData(45, 65, 1)]
    [InlineData(-45, 45, 1)]
    [InlineData(0, 120, 0)]
    [InlineData(120, 0, 0)]
    public void A_button_forgives_a_slip_but_not_a_press_that_leaves_it_or_began_elsewhere(
        float from,
        float to,
        int expected
    )
    {
        // The picture reaches 50 to each side. A release at 65 is 15 outside and still clicks; one
        // at 120 does not, nor does a press that began there.
        var clicks = Count(Picture().Add<UiButton>().Clicked);

        Drag(new(from, 0), new(to, 0));

        Assert.Equal(expected, clicks());
    }

    [Fact]
    public void A_button_that_is_taken_out_of_reach_during_the_press_does_not_click()
    {
        var button = Picture().Add<UiButton>();
        var clicks = Count(button.Clicked);

        button.Interactable = false;
        Tap(button.Owner);
        button.Interactable = true;
        Press(button.Owner);
        button.Owner.Add<OpacityGroup>().TakesInput = false;
        Release();

        Assert.Equal(0, clicks());
    }

    [Fact]
    public void A_button_dips_at_once_and_springs_back_without_touching_its_own_scale()
    {
        var button = Picture().Add<UiButton>().Owner;

        Press(button);
        Assert.True(button.DrawnScale < 1);
        Release();
        Wait(0.4f);

        Assert.Equal((1, Vector2.One), (button.DrawnScale, button.LocalScale));
    }

    [Fact]
    public void A_slider_clamps_shows_its_value_and_follows_the_finger_only_when_asked_to()
    {
        var track = Picture(size: new(400, 100));
        var fill = track.AddSheet("Fill").Rect!;
        var slider = track.Add<UiSlider>(slider => (slider.Fill, slider.Max) = (fill, 10));
        List<float> reported = [];
        slider.ValueChanged.Bind(reported.Add);

        // 25 is clamped to 10 and reported; setting 10 again changes nothing, and the tap comes
        // before Interactable is set. The drag then reports 5 at the middle of the 400 wide track
        // and 2.5 a quarter of the way along, whatever its height.
        slider.Value = 25;
        slider.Value = 10;
        Tap(Vector2.Zero);
        slider.Interactable = true;
        Drag(Vector2.Zero, new(-100, 300), frames: 1);

        Assert.Equal([10, 5, 2.5f], reported.Select(value => MathF.Round(value, 2)));
        AssertNear(new(100, 100), fill.Size);
    }

    [Fact]
    public void A_typewriter_types_evenly_and_a_new_line_replaces_the_one_under_way()
    {
        var text = Thing().Add<UiText>();
        var typewriter = text.Owner.Add<Typewriter>();

        typewriter.Type("one", 0.5f);
        Wait(0.25f);
        typewriter.Type("小汤勺来了吗", 2);
        // Six characters in two seconds are three a second: 3.3 after 1.1 seconds, so three show.
        Wait(1.1f);
        Assert.Equal(("小汤勺来了吗", 3), (text.Text, text.VisibleCharacters));
        Wait(1);

        Assert.True(text.VisibleCharacters >= 6);
    }
}
