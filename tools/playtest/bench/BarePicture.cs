using SkiaSharp;

namespace LittleLadle.Playtest;

/// <summary>All that a bare window shows: one picture as large as the stage.</summary>
sealed class BarePicture : IDisposable
{
    readonly SKImage picture;

    public BarePicture()
    {
        var size = Screen.StageSize;
        using var easel = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        easel.Canvas.Clear(Renderer.Surround.ToSkia());
        picture = easel.Snapshot();
    }

    public void Draw(SKCanvas canvas) => canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));

    public void Dispose() => picture.Dispose();
}
