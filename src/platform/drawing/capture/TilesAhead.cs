using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>
/// Makes the screen's copy of new textures a few tiles in each frame and sends each to the graphics card, so that the
/// frame that first shows them has none left to make. Without a card there is nothing to send, and it is done at once.
/// </summary>
sealed class TilesAhead
{
    /// <summary>A tile costs about a fifth of a millisecond to make and send.</summary>
    const int TilesPerFrame = 3;

    readonly Texture[] textures;
    readonly Action done;
    readonly Func<bool> isWanted;
    readonly Action step;
    SKSurface? target;
    int texture;
    int tile;

    TilesAhead(Texture[] textures, Action done, Func<bool> isWanted)
    {
        (this.textures, this.done, this.isWanted) = (textures, done, isWanted);
        step = Step;
    }

    /// <summary>Starts now, and calls <paramref name="done"/> in a later frame, unless it is no longer wanted by then.</summary>
    public static void Make(Texture[] textures, Action done, Func<bool> isWanted) =>
        new TilesAhead(textures, done, isWanted).Step();

    void Step()
    {
        if (!isWanted())
        {
            target?.Dispose();
            return;
        }
        if (RasterCache.Current.GraphicsCard is not { } card || texture >= textures.Length)
        {
            // What was drawn on it was sent with the last frame.
            target?.Dispose();
            done();
            return;
        }
        // Drawing a tile anywhere on the card leaves it there for the screen.
        target ??= SKSurface.Create(card, budgeted: false, new SKImageInfo(1, 1));
        // A tile that is there already, as a photo's are, costs nothing.
        for (int made = 0; made < TilesPerFrame && texture < textures.Length; )
        {
            var tiles = RasterCache.Current.Tiles(textures[texture]);
            if (tile < tiles.Count && !tiles.IsMade(tile))
            {
                target.Canvas.DrawImage(
                    tiles.Image(tile),
                    SKRect.Create(1, 1),
                    new SKSamplingOptions(SKFilterMode.Linear)
                );
                made++;
            }
            if (++tile >= tiles.Count)
                (texture, tile) = (texture + 1, 0);
        }
        Inbox.Current.Post(step);
    }
}
