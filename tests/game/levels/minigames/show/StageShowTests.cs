/*
 * Loads the show scene and lets it run for two seconds before each test. One test presses the
 * light and effect buttons and reads which objects are active; the other follows the show past its
 * end and out of the scene. Times in the second test therefore count from two seconds into the
 * show.
 */
namespace LittleLadle.Tests;

public class StageShowTests : HostTest
{
    readonly Lv5BiaoYanCtrl show;

    public StageShowTests()
    {
        Content.Install();
        SceneDirector.Load(ShowScene.Name);
        show = World.FindFirst<Lv5BiaoYanCtrl>()!;
        Wait(2);
    }

    [Fact]
    public void The_buttons_run_through_all_seven_lightings_and_the_three_effects()
    {
        // Each group lists the indices lit after one press, so "02" means lights 0 and 2 together.
        // Seven presses give the seven non-empty mixes of three lights.
        Assert.Equal("1 2 01 02 12 012 0", Cycle(show.guangBtn, show.guangGOArray, presses: 7));
        Assert.Equal("1 2 0 1", Cycle(show.liZiBtn, show.liZiArray, presses: 4));
    }

    [Fact]
    public void The_show_is_won_after_five_seconds_and_cheers_and_flashes_go_on_until_she_leaves()
    {
        var finished = Count(show.finEvent);
        Wait(3.8f);
        Assert.Equal(0, finished());
        Wait(0.4f);
        Assert.Equal(1, finished());

        var flash = World.FindFirst<Lv5FlashCtrl>()!.flashImage;
        int flashes = 0;
        for (int frame = 0; frame < 21 / FrameTime; frame++)
        {
            // Only the change from dark to lit counts, so a flash lasting several frames is one
            // flash.
            bool wasDark = !MyUGUI.IsDisplay(flash);
            Frames();
            flashes += wasDark && MyUGUI.IsDisplay(flash) ? 1 : 0;
        }
        Assert.InRange(flashes, 3, 7);
        Assert.InRange(TimesPlayed("2欢呼音效"), 4, 5);

        SceneDirector.Load(PlayroomScene.Name);
        // Drops the cheers heard so far. Four or five in about 21 seconds is one every five or so,
        // so nine seconds without any shows they have stopped.
        SoundsPlayed.Clear();
        Wait(9);
        Assert.DoesNotContain("2欢呼音效", SoundsPlayed);
    }

    string Cycle(UiButton button, SceneObject[] things, int presses) =>
        string.Join(
            ' ',
            Enumerable
                .Range(0, presses)
                .Select(_ =>
                {
                    Tap(button.Owner);
                    return string.Concat(things.Index().Where(thing => thing.Item.Active).Select(thing => thing.Index));
                })
        );
}
