using SkiaSharp;

namespace LittleLadle.Playtest;

/// <summary>
/// Pictures in a grid, each over its caption, written as "PATH-1.png", "PATH-2.png" and so on as the pages fill.
/// Disposing it writes the last page.
/// </summary>
public sealed class ContactSheet(string path, SKSizeI cell, int columns, int rows) : IDisposable
{
    const int Gap = 10;
    const int CaptionHeight = 24;
    const float CaptionSize = 15;

    static readonly SKColor Paper = SKColor.Parse("#fff3dc");

    /// <summary>Darker than the paper, so that white things show.</summary>
    static readonly SKColor Mount = SKColor.Parse("#dfe9e4");
    static readonly SKColor Ink = SKColor.Parse("#6b3f2a");

    readonly List<string> pages = [];
    SKSurface? page;
    int onPage;

    /// <summary>The files written so far.</summary>
    public IReadOnlyList<string> Pages => pages;

    SKSizeI Pitch => new(cell.Width + Gap, cell.Height + CaptionHeight + Gap);

    /// <summary>Adds a picture, shrunk to the cell if it is larger.</summary>
    public void Add(string caption, SKImage picture) => Add(caption, (canvas, frame) =>
        {
            bool fits = picture.Width <= frame.Width && picture.Height <= frame.Height;
            var size = fits ? picture.Info.Size : frame.AspectFit(picture.Info.Size).Size;
            var place = SKRect.Create(new(frame.MidX - size.Width / 2, frame.MidY - size.Height / 2), size);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });

    /// <summary>Adds a cell that the caller draws, inside the rectangle that it is given.</summary>
    public void Add(string caption, Action<SKCanvas, SKRect> draw)
    {
        if (page is null)
        {
            page = SKSurface.Create(new SKImageInfo(columns * Pitch.Width + Gap, rows * Pitch.Height + Gap));
            page.Canvas.Clear(Paper);
        }
        var (row, column) = Math.DivRem(onPage, columns);
        var frame = SKRect.Create(new(Gap + column * Pitch.Width, Gap + row * Pitch.Height), cell);
        using (new SKAutoCanvasRestore(page.Canvas))
        {
            page.Canvas.ClipRect(frame);
            page.Canvas.Clear(Mount);
            draw(page.Canvas, frame);
        }
        WriteCaption(page.Canvas, caption, frame);
        if (++onPage == columns * rows)
            FinishPage();
    }

    public void Dispose() => FinishPage();

    static void WriteCaption(SKCanvas canvas, string caption, SKRect frame)
    {
        // The face that has the rarest character has the Latin ones too.
        var face = SKFontManager.Default.MatchCharacter(caption.DefaultIfEmpty('a').Max());
        using var font = new SKFont(face ?? SKTypeface.Default, CaptionSize) { Subpixel = true };
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        font.ScaleX = MathF.Min(1, frame.Width / font.MeasureText(caption));
        canvas.DrawText(caption, frame.MidX, frame.Bottom + CaptionSize + 2, SKTextAlign.Center, font, ink);
    }

    void FinishPage()
    {
        if (page is null)
            return;
        int usedRows = (onPage + columns - 1) / columns;
        using var image = page.Snapshot(new(0, 0, columns * Pitch.Width + Gap, usedRows * Pitch.Height + Gap));
        using var png = image.Encode();
        pages.Add(Path.GetFullPath($"{path}-{pages.Count + 1}.png"));
        Directory.CreateDirectory(Path.GetDirectoryName(pages[^1])!);
        File.WriteAllBytes(pages[^1], png.AsSpan());
        page.Dispose();
        (page, onPage) = (null, 0);
    }
}
