/*
 * Compares whole frames of the game with a bare replay of the same pictures in the same window.
 * BuildCrowd sets up the moving scene, and Alternate then plays a game frame, notes it down and
 * replays it, turn by turn. The goals are on the ratio of the two medians and on allocation; the
 * other figures are printed for information.
 */
namespace LittleLadle.Playtest;

/// <summary>A backdrop and 150 nested pictures that turn, sway and fade, beside the same draw calls without the host.</summary>
static class CrowdBench
{
    const int Columns = 10;
    const int Rows = 5;
    const int WarmUpFrames = 300;
    const int Frames = 600;
    const double LargestOverhead = 1.25;

    static readonly string[] Family = ["food/egg", "food/strawberry", "effects/star"];

    public static void Run(FrameMeter meter, BenchReport report)
    {
        var canvas = BuildCrowd();
        using var replay = new BareReplay();
        // The results of this round are dropped: it lets first-time work, such as rasterising the
        // images, happen before anything is kept.
        Alternate(meter, replay, WarmUpFrames);
        var (game, bare) = Alternate(meter, replay, Frames);
        canvas.DestroyNow();

        report.Heading($"A backdrop and {Columns * Rows * Family.Length} moving pictures");
        report.Figure("the same draw calls without the host, median", bare.Whole.Median, "ms");
        report.Figure("a whole frame, median", game.Whole.Median, "ms");
        // If the bare median is 4 ms, the game's may be up to 5 ms.
        report.Figure("the one over the other", game.Whole.Median / bare.Whole.Median, "times", LargestOverhead);
        report.Figure("a whole frame, 99th percentile", game.Whole.Percentile(99), "ms");
        report.Figure("the game's own work, median", game.Work.Median, "ms");
        report.Figure("the game's own work, 99th percentile", game.Work.Percentile(99), "ms");
        // With a goal of zero, a single allocated byte is a miss.
        report.Figure($"allocated in {Frames} frames", game.Work.Bytes, "bytes", atMost: 0);
    }

    /// <summary>Frame and bare frame take turns, so that whatever else the machine does hits both alike.</summary>
    static (FrameTimes Game, FrameTimes Bare) Alternate(FrameMeter meter, BareReplay replay, int frames)
    {
        var (game, bare) = (new FrameTimes(), new FrameTimes());
        for (int frame = 0; frame < frames; frame++)
        {
            game.Add(meter.Play());
            // Recording falls between the two timed frames, so its cost counts for neither. It
            // must follow the game's frame, so that the replay shows the same moment.
            replay.Record();
            bare.Add(meter.PlayBare(replay.Draw));
        }
        return (game, bare);
    }

    static SceneObject BuildCrowd()
    {
        var canvas = UiCanvas.CreateRoot("Crowd");
        AddPicture(canvas, "backdrops/kitchen", Vector2.Zero);
        var stage = Box.Around(Vector2.Zero, Screen.StageSize);
        for (int i = 0; i < Columns * Rows; i++)
        {
            // This is the middle of a grid cell as a share of the stage: i = 13 is column 3, row
            // 1, which gives (0.35, 0.3).
            var place = stage.At(
                (new Vector2(i % Columns, i / Columns) + new Vector2(0.5f)) / new Vector2(Columns, Rows)
            );
            var member = canvas;
            foreach (string picture in Family)
            {
                // The first picture hangs on the canvas at its cell, and each later one on the
                // picture before it, slightly offset. Turning the egg therefore carries the
                // strawberry and the star along.
                member = AddPicture(member, picture, member == canvas ? place : new(24, 12));
                // Differing durations keep the pictures from moving in step.
                float seconds = Dice.Range(0.6f, 1.4f);
                member.TweenLocalAngle(60, seconds).Repeated(Tween.Forever, RepeatKind.BackAndForth);
                member.Add<OpacityGroup>().TweenAlpha(0.6f, seconds).Repeated(Tween.Forever, RepeatKind.BackAndForth);
            }
        }
        return canvas;
    }

    static SceneObject AddPicture(SceneObject parent, string name, Vector2 place)
    {
        var picture = new SceneObject(name, parent) { LocalPosition = place };
        // The sprite is set while the image is added, because UseNativeSize needs it to know the
        // size.
        picture.Add<UiImage>(image => image.Sprite = Art.Get(name)).UseNativeSize();
        return picture;
    }
}
