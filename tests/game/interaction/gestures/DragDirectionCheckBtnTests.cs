/*
 * Drives a DragDirectionCheckBtn with simulated pointer moves and checks which of its two
 * listeners is heard. The button sits in a list that scrolls both ways, and the list's Vertical
 * and Horizontal flags show which axis a classified press has switched off until Release.
 */
namespace LittleLadle.Tests;

public class DragDirectionCheckBtnTests : HostTest
{
    [Theory]
    [InlineData(true, 30, 3, "sideways")]
    [InlineData(true, 30, 4, "")]
    [InlineData(true, 20, -30, "upright")]
    [InlineData(true, 24, 24, "")]
    [InlineData(true, 0, 101, "")]
    [InlineData(false, 10, 90, "upright")]
    [InlineData(false, -11, 90, "sideways")]
    public void A_press_is_classified_once_and_locks_the_other_axis_until_it_ends(
        bool firstHorizontal,
        float x,
        float y,
        string expected
    )
    {
        var list = Build(() => Canvas.AddScrollView("List", default, new(100), vertical: true, spacing: 0));
        list.Horizontal = true;
        var check = Picture(parent: list.Content.Owner).Add<DragDirectionCheckBtn>();
        check.firstHorizontal = firstHorizontal;
        string heard = "";
        check.AddHorizontalListener(() => heard += "sideways");
        check.AddVerticalListener(() => heard += "upright");
        Frames();

        Press(Vector2.Zero);
        MoveTo(new(x, y));
        Frames(3);
        // Classifying one way switches the other axis off: "sideways" expects Vertical false and
        // Horizontal true, while "" expects both still true. Since heard is appended to, a second
        // report in the same press would fail too.
        Assert.Equal(
            (expected, expected != "sideways", expected != "upright"),
            (heard, list.Vertical, list.Horizontal)
        );
        Release();

        Assert.True(list.Vertical && list.Horizontal);
    }

    [Fact]
    public void A_brisk_pull_is_classified_on_its_way_even_when_one_frame_holds_all_of_it()
    {
        var pulls = Count(Picture().Add<DragDirectionCheckBtn>().HorizontalEvent);
        Press(Vector2.Zero);

        for (int x = 40; x <= 200; x += 40)
            Pointer.Move(Screen.Size / 2 + new Vector2(x, 0));
        Frames();

        Assert.Equal(1, pulls());
    }
}
