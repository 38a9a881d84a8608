/*
 * Times strokes of three painters against a pass that reads all the pixels of a map of the same
 * size, so that the goal moves with the speed of the machine. Each call of Measure passes Paint a
 * function that adds a painter to a fresh image and returns its stroke. Paint then has Scribble
 * make the strokes at random places, with a frame before each.
 */
namespace LittleLadle.Playtest;

/// <summary>Strokes of the three kinds of painting on a full-size map, beside one plain pass over all its pixels.</summary>
static class PaintingBench
{
    const int Width = 1920;
    const int Height = 1080;
    const int Strokes = 400;
    const int Passes = 40;
    const double LargestShareOfPass = 0.1;

    /// <summary>In world units: what a quick hand covers between two strokes of a brush.</summary>
    static readonly Vector2 BrushTravel = new(0.8f, 0.5f);

    public static void Run(FrameMeter meter, BenchReport report)
    {
        var picture = new Texture(Width, Height);
        picture.Fill(Rgba.Hex("#ff5d6c"));
        var passes = new Samples();
        for (int pass = 0; pass < Passes; pass++)
            passes.Take(() => CountOpaque(picture));
        report.Heading($"Strokes on a map of {Width} x {Height}");
        report.Figure("one pass that reads every pixel, median", passes.Median, "ms");

        Measure("revealing", image =>
        {
            // The texture is given while the component is added, so it is in place before the
            // first stroke.
            var painter = image.Owner.Add<ImageChange>(change => change.originTexture = picture);
            return at => painter.DisplayOriginColor(at, image.Owner);
        });
        Measure("covering", image =>
        {
            var painter = image.Owner.Add<ImageChange2>();
            return at => painter.DisplayOriginColor(at, image.Owner);
        });
        Measure("brushing", image =>
        {
            // One image serves as both canvas and mask, and both are set before Init is called.
            var painter = image.Owner.Add<ImageChange3>(change => change.imageCanvas = change.imageCanvasMask = image);
            painter.Init();
            return at => painter.DisplayOriginColor(at, at + BrushTravel);
        });

        void Measure(string kind, Func<UiImage, Action<Vector2>> build)
        {
            var (strokes, frames) = Paint(meter, build);
            // If a pass takes 2 ms, a stroke may take 0.2 ms.
            report.Figure($"{kind}: a stroke, median", strokes.Median, "ms", passes.Median * LargestShareOfPass);
            report.Figure($"{kind}: allocated by {Strokes} strokes", strokes.Bytes, "bytes", atMost: 0);
            report.Figure($"{kind}: own work in the frame after, median", frames.Work.Median, "ms");
        }
    }

    static (Samples Strokes, FrameTimes Frames) Paint(FrameMeter meter, Func<UiImage, Action<Vector2>> build)
    {
        var canvas = UiCanvas.CreateRoot("Painting");
        var easel = new SceneObject("Picture", canvas);
        easel.Add<UiRect>().Size = new(Width, Height);
        var stroke = build(easel.Add<UiImage>());
        // The first 400 strokes only warm up the painter and their figures are dropped; the next
        // 400, on the same image, are kept.
        Scribble(meter, stroke);
        var warm = Scribble(meter, stroke);
        canvas.DestroyNow();
        return warm;
    }

    static (Samples, FrameTimes) Scribble(FrameMeter meter, Action<Vector2> stroke)
    {
        var (strokes, frames) = (new Samples(), new FrameTimes());
        for (int i = 0; i < Strokes; i++)
        {
            // The frame comes first, so it shows the stroke made before it. In the kept round even
            // the first frame has one to show, the last of the warm-up.
            frames.Add(meter.Play());
            // The place is picked outside the timed part, so a stroke's figure holds the painter's
            // work and not the dice.
            var at = Screen.WorldBounds.At(new(Dice.Range(0f, 1f), Dice.Range(0f, 1f)));
            strokes.Take(() => stroke(at));
        }
        return (strokes, frames);
    }

    static int CountOpaque(Texture texture)
    {
        int count = 0;
        // Integer division makes the limit 127, so a pixel counts from an alpha of 128. All
        // 2,073,600 pixels are read, whatever their colour.
        foreach (var pixel in texture.Pixels)
            if (pixel.A > byte.MaxValue / 2)
                count++;
        return count;
    }
}
