using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>What a graphic draws with. Places are in the graphic's own units, y up.</summary>
public sealed partial class Painter : IDisposable
{
    static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint shapePaint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint layerPaint = new();
    SKCanvas canvas = null!;
    Matrix3x2 worldToPixels;

    internal Painter() { }

    /// <summary>From the units that are drawn in to the world. A graphic may change it while it draws.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>What the groups above the graphic leave of it; every colour is faded by it.</summary>
    public float Opacity { get; set; }

    /// <summary>The part of the world that the frame shows.</summary>
    internal Box Visible { get; private set; }

    /// <summary>Only slanting edges are smoothed: upright ones are cheaper without, and meet without a seam.</summary>
    bool IsTurned => MathF.Abs(Matrix.M12) > 1e-6f;

    public void FillBox(Box box, Rgba colour)
    {
        Place();
        canvas.DrawRect(box.ToSkia(), ShapePaint(colour, smooth: IsTurned));
    }

    /// <summary>A line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Rgba colour)
    {
        Place();
        canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, ShapePaint(colour, strokeWidth: width));
    }

    public void Dispose()
    {
        shapePaint.Dispose();
        layerPaint.Dispose();
        imagePaint.Dispose();
        cutPaint.Dispose();
        meshPaint.Dispose();
        clearToOpaque.Dispose();
        ForgetTints();
    }

    /// <param name="visible">What the target shows, in world units.</param>
    /// <param name="insistOnSharp">Whether to wait for rasters of the right size, as a still picture should.</param>
    internal void Begin(SKCanvas target, Matrix3x2 view, Box visible, bool insistOnSharp)
    {
        (canvas, worldToPixels, insists) = (target, view, insistOnSharp);
        (rasters, pixelsPerUnit) = (RasterCache.Current, Screen.PixelsPerUnit);
        (Matrix, Opacity, Visible) = (Matrix3x2.Identity, 1, visible);
    }

    /// <summary>The path is given with y down.</summary>
    internal void DrawStroke(SKPath path, float width, Rgba colour)
    {
        Place();
        canvas.DrawPath(path, ShapePaint(colour, width));
    }

    /// <summary>
    /// Draws an opaque band with round ends and joins through points, given with y up, and says whether it could. It
    /// is the same as its pieces laid over each other: a box for each stretch and a disc for each joint, which the
    /// graphics card draws by itself, where a whole path would have its coverage worked out here first.
    /// </summary>
    internal bool TryDrawBand(ReadOnlySpan<Vector2> points, float width, Rgba colour)
    {
        if (points.Length < 2 || colour.A * Opacity < 1 || !KeepsShapes(Matrix))
            return false;
        var paint = ShapePaint(colour);
        float half = width / 2;
        var toPixels = Flip * Matrix * worldToPixels;
        DrawQueued();
        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = (Down(points[i - 1]), Down(points[i]));
            float length = Vector2.Distance(from, to);
            if (length == 0)
                continue;
            var (along, across) = ((to - from) / length, new Vector2(from.Y - to.Y, to.X - from.X) / length);
            canvas.SetMatrix((new Matrix3x2(along.X, along.Y, across.X, across.Y, from.X, from.Y) * toPixels).ToSkia());
            canvas.DrawRect(0, -half, length, width, paint);
        }
        canvas.SetMatrix(toPixels.ToSkia());
        foreach (var point in points)
            canvas.DrawCircle(point.X, -point.Y, half, paint);
        return true;
    }

    internal void DrawText(SKTextBlob text, Vector2 origin, Rgba colour, float strokeWidth = 0)
    {
        Place();
        canvas.DrawText(text, origin.X, -origin.Y, ShapePaint(colour, strokeWidth));
    }

    /// <summary>Keeps what follows inside a box, until <see cref="Restore"/> is given the returned mark.</summary>
    internal int Clip(Box box)
    {
        int mark = canvas.Save();
        Place();
        canvas.ClipRect(box.ToSkia(), antialias: IsTurned);
        return mark;
    }

    /// <summary>The same for a shape that is given for a box from (-1, -1) to (1, 1), y down.</summary>
    internal int Clip(SKPath shape, Box box)
    {
        int mark = canvas.Save();
        Place(Matrix3x2.CreateScale(box.Size / 2) * Matrix3x2.CreateTranslation(box.Centre) * Matrix);
        canvas.ClipPath(shape, antialias: true);
        return mark;
    }

    /// <summary>Keeps what follows out of a box, until the clip around it ends.</summary>
    internal void ClipAway(Box box, in Matrix3x2 toWorld)
    {
        Place(toWorld);
        canvas.ClipRect(box.ToSkia(), SKClipOperation.Difference, antialias: true);
    }

    /// <summary>Collects what follows on a sheet of its own, which <see cref="Restore"/> blends onto the one below.</summary>
    internal int BeginLayer(SKBlendMode blend = SKBlendMode.SrcOver)
    {
        DrawQueued();
        layerPaint.BlendMode = blend;
        return canvas.SaveLayer(layerPaint);
    }

    internal void Restore(int mark)
    {
        DrawQueued();
        canvas.RestoreToCount(mark);
    }

    /// <summary>Whether it keeps shapes as they are, but for their size and a mirroring.</summary>
    static bool KeepsShapes(in Matrix3x2 m) =>
        MathF.Abs(m.M11 * m.M21 + m.M12 * m.M22) <= 1e-4f * (m.M11 * m.M11 + m.M12 * m.M12)
        && MathF.Abs(m.M11 * m.M11 + m.M12 * m.M12 - m.M21 * m.M21 - m.M22 * m.M22)
            <= 1e-4f * (m.M11 * m.M11 + m.M12 * m.M12);

    static Vector2 Down(Vector2 point) => new(point.X, -point.Y);

    void Place() => Place(Matrix);

    /// <summary>Every draw and clip begins with it, so what is queued is drawn first.</summary>
    void Place(in Matrix3x2 toWorld)
    {
        DrawQueued();
        canvas.SetMatrix((Flip * toWorld * worldToPixels).ToSkia());
    }

    SKPaint ShapePaint(Rgba colour, float strokeWidth = 0, bool smooth = true)
    {
        shapePaint.Color = colour.WithAlpha(colour.A * Opacity).ToSkia();
        shapePaint.IsAntialias = smooth;
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }
}
