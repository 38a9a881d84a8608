using SkiaSharp;

namespace LittleLadle.Platform;

// Copies are held back and go to the drawing library as one mesh of quads for as long as they come from one raster:
// the particles of an emitter, the rim of an outline, or a crowd of drawings whose rasters the page holds. Each then
// costs it a few vertices rather than a call of its own. Other drawings are drawn at once as pictures.
public sealed unsafe partial class Painter
{
    const int QuadCorners = 4;
    const int QuadIndices = 6;

    /// <summary>So that every index of a mesh fits in 16 bits.</summary>
    const int MostQuads = ushort.MaxValue / QuadCorners;

    /// <summary>Room for the biggest bursts of sparkles, so that growing the mesh does not cost a frame in play.</summary>
    const int RoomForQuads = 1024;

    readonly SKPaint meshPaint = new();
    SKImage? queuedImage;
    bool queuedFlat;
    int queuedQuads;

    // The first quad as it was given, for drawing it alone when it is a whole picture.
    bool firstIsPicture;
    SKRect firstSource;
    SKRect firstTarget;
    SKMatrix firstToPixels;
    SKColor firstColour;
    SKPoint[] corners = new SKPoint[RoomForQuads * QuadCorners];
    SKPoint[] texels = new SKPoint[RoomForQuads * QuadCorners];
    uint[] colours = new uint[RoomForQuads * QuadCorners];
    ushort[] indices = Indices(RoomForQuads);

    /// <summary>
    /// Draws like <see cref="DrawSprite(Sprite, Box, Rgba)"/>, but may hold the draw back until something else is
    /// drawn, so that copies of one raster go together.
    /// </summary>
    internal void QueueSprite(Sprite sprite, Box box, Rgba tint) => QueueSprite(sprite, box, tint, flat: false);

    /// <summary>The same for <see cref="DrawSilhouette"/>.</summary>
    internal void QueueSilhouette(Sprite sprite, Box box, Rgba colour) => QueueSprite(sprite, box, colour, flat: true);

    /// <param name="isPicture">
    /// Whether it is drawn as a picture when it goes alone, as a drawing is. Copies go as a mesh even alone: their
    /// colours change from frame to frame, and a picture would need a filter made for each.
    /// </param>
    void QueueSprite(Sprite sprite, Box box, Rgba tint, bool flat, bool isPicture = false)
    {
        if (sprite.Part is null || through is not null && sprite.Border == Vector2.Zero)
        {
            DrawSprite(sprite, box, tint, flat);
            return;
        }
        float alpha = tint.A * Opacity;
        if (alpha <= 0 || !(box.Size.X > 0 && box.Size.Y > 0) || !box.Transformed(Matrix).Overlaps(Visible))
            return;
        var colour = tint.WithAlpha(1).ToSkia().WithAlpha(Pixel.ToByte(alpha));
        if (sprite.Border != Vector2.Zero)
        {
            QueueSlices(sprite, box, colour, flat, isPicture);
            return;
        }
        var image = Raster(sprite, box.Size / sprite.Size);
        var whole = Paged(ref image, out bool isPaged);
        if (isPicture && !isPaged)
        {
            // At once, as a picture: without a page the runs of one raster are short, and a mesh costs the drawing
            // library more than the pictures it stands for.
            Place();
            DrawPicture(image, null, box.ToSkia(), colour, flat);
            return;
        }
        Queue(image, flat, quads: 1);
        AddQuad(whole, box.ToSkia(), colour, isPicture);
    }

    /// <summary>Where the raster is to be drawn from: its place in the page, if it has one, with the page in its stead.</summary>
    SKRect Paged(ref SKImage image, out bool isPaged)
    {
        var page = rasters.Page;
        isPaged = page.TryFind(image, out var place, out var pixels);
        if (!isPaged)
            return new(0, 0, pixels.Width, pixels.Height);
        image = page.Image!;
        return place;
    }

    /// <summary>In a box too small for them, the corners shrink together and stay round.</summary>
    void QueueSlices(Sprite sprite, Box box, SKColor colour, bool flat, bool isPicture)
    {
        float shrink = 1 / MathF.Max(1, (2 * sprite.Border / box.Size).Largest());
        var image = Raster(sprite, new(shrink));
        var pixels = NativeDrawing.PixelsOf(image);
        var (from, to) = (
            sprite.Border / sprite.Size * new Vector2(pixels.Width, pixels.Height),
            sprite.Border * shrink
        );
        var (whole, target) = (Paged(ref image, out bool isPaged), box.ToSkia());
        Queue(image, flat, quads: 9);
        for (int slice = 0; slice < 9; slice++)
            AddQuad(Slice(whole, from, slice), Slice(target, to, slice), colour);
        // Nine slices of a drawing that the page does not hold are a mesh of their own.
        if (isPicture && !isPaged)
            DrawQueued();
    }

    /// <summary>Makes room for quads of this raster, drawing what is queued first if it cannot join them.</summary>
    void Queue(SKImage image, bool flat, int quads)
    {
        if (image == queuedImage && flat == queuedFlat && queuedQuads + quads <= MostQuads)
            return;
        DrawQueued();
        (queuedImage, queuedFlat) = (image, flat);
    }

    /// <summary>Draws what has been queued, if anything.</summary>
    internal void DrawQueued()
    {
        if (queuedQuads == 0)
            return;
        int count = queuedQuads;
        queuedQuads = 0;
        var image = queuedImage!;
        queuedImage = null;
        if (count == 1 && firstIsPicture)
        {
            DrawAlone(image);
            return;
        }
        EnsureIndices(count);
        canvas.ResetMatrix();
        var sampling = Smooth;
        nint shader = NativeDrawing.MakeShader(
            image.Handle,
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            &sampling,
            null
        );
        nint mesh;
        fixed (
            SKPoint* at = corners,
                from = texels
        )
        fixed (uint* tints = colours)
        fixed (ushort* order = indices)
            mesh = NativeDrawing.MakeVertices(
                SKVertexMode.Triangles,
                count * QuadCorners,
                at,
                from,
                tints,
                count * QuadIndices,
                order
            );
        NativeDrawing.SetShader(meshPaint.Handle, shader);
        // The vertex colour is the destination of the blend and the picture its source: so a flat copy keeps the
        // colour where the picture is opaque, and a tinted one multiplies the two, as the colour filters do.
        NativeDrawing.DrawVertices(
            canvas.Handle,
            mesh,
            queuedFlat ? SKBlendMode.DstIn : SKBlendMode.Modulate,
            meshPaint.Handle
        );
        NativeDrawing.SetShader(meshPaint.Handle, 0);
        NativeDrawing.ReleaseVertices(mesh);
        NativeDrawing.Release(shader);
    }

    /// <summary>One quad as a picture, which the drawing library may send along with its neighbours.</summary>
    void DrawAlone(SKImage image)
    {
        canvas.SetMatrix(firstToPixels);
        DrawPicture(image, firstSource, firstTarget, firstColour, queuedFlat);
    }

    /// <summary>A raster, or a part of one, as a picture under the canvas's matrix, its tint's alpha in the colour.</summary>
    void DrawPicture(SKImage image, SKRect? source, SKRect target, SKColor colour, bool flat)
    {
        imagePaint.Color = SKColors.White.WithAlpha(colour.Alpha);
        imagePaint.ColorFilter = Filter(colour.WithAlpha(byte.MaxValue), flat);
        Draw(image, source, target, imagePaint);
    }

    void AddQuad(SKRect source, SKRect target, SKColor colour, bool isPicture = false)
    {
        var toPixels = Flip * Matrix * worldToPixels;
        if (queuedQuads == 0)
            (firstIsPicture, firstSource, firstTarget, firstToPixels, firstColour) = (
                isPicture,
                source,
                target,
                toPixels.ToSkia(),
                colour
            );
        int first = queuedQuads++ * QuadCorners;
        if (first + QuadCorners > corners.Length)
        {
            Array.Resize(ref corners, corners.Length * 2);
            Array.Resize(ref texels, corners.Length);
            Array.Resize(ref colours, corners.Length);
        }
        corners[first] = Corner(target.Left, target.Top, toPixels);
        corners[first + 1] = Corner(target.Right, target.Top, toPixels);
        corners[first + 2] = Corner(target.Right, target.Bottom, toPixels);
        corners[first + 3] = Corner(target.Left, target.Bottom, toPixels);
        texels[first] = new(source.Left, source.Top);
        texels[first + 1] = new(source.Right, source.Top);
        texels[first + 2] = new(source.Right, source.Bottom);
        texels[first + 3] = new(source.Left, source.Bottom);
        colours.AsSpan(first, QuadCorners).Fill((uint)colour);
    }

    static SKPoint Corner(float x, float y, in Matrix3x2 toPixels)
    {
        var at = Vector2.Transform(new(x, y), toPixels);
        return new(at.X, at.Y);
    }

    void EnsureIndices(int quads)
    {
        if (indices.Length < quads * QuadIndices)
            indices = Indices(Math.Max(quads, 2 * indices.Length / QuadIndices));
    }

    static ushort[] Indices(int quads)
    {
        var indices = new ushort[quads * QuadIndices];
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / QuadIndices * QuadCorners + pattern[i % QuadIndices]);
        return indices;
    }
}
