using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>The pixels of the drawings and textures that a run shows. It exists only once the run draws.</summary>
sealed class RasterCache : IDisposable
{
    const int IdleFramesOfATexture = 120;

    /// <summary>Longer than a pulse or a pop-up takes to come round again, so that those keep their sizes.</summary>
    const int IdleFramesOfASize = 300;

    /// <summary>How often the sizes are looked over: it costs a look at every drawing.</summary>
    const int FramesBetweenSweeps = 60;

    static readonly RunLocal<RasterCache> current = new(() => new());
    static readonly RunLocal<bool> worksAhead = new();

    readonly Dictionary<Sprite, RasterSet> drawings = [];
    readonly List<TextureTiles> textures = [];

    /// <summary>What has been asked for since the playing scene began: mostly by the building of the next one.</summary>
    readonly HashSet<Sprite> expected = [];

    int frame;

    RasterCache() => SceneDirector.SceneBegan.Bind(_ => ReleaseUnused());

    public static RasterCache Current => current.Value;

    /// <summary>What the window's frames are drawn with, if that is not the processor.</summary>
    public GRRecordingContext? GraphicsCard { get; set; }

    public int DrawingCount => drawings.Count;

    public long DrawingBytes => drawings.Values.Sum(set => set.Bytes);

    /// <summary>From now on a drawing is rasterised as soon as it is asked for, and loading scenes wait for that.</summary>
    public static void WorkAhead()
    {
        worksAhead.Value = true;
        SceneDirector.Readiness = Current.Readiness;
    }

    public static void Expect(Sprite drawing)
    {
        if (Host.IsRunning && worksAhead.Value && Current.expected.Add(drawing))
            Current.SetOf(drawing).Prepare(Screen.PixelsPerUnit);
    }

    public SKImage Raster(Sprite drawing, float zoom, float pixelsPerUnit, bool insist) =>
        SetOf(drawing).Get(zoom, pixelsPerUnit, insist, frame);

    public TextureTiles Tiles(Texture texture)
    {
        if (texture.Tiles is null)
            textures.Add(new(texture));
        texture.Tiles!.IdleFrames = 0;
        return texture.Tiles;
    }

    public void EndFrame()
    {
        for (int i = textures.Count - 1; i >= 0; i--)
            if (++textures[i].IdleFrames > IdleFramesOfATexture)
            {
                textures[i].Dispose();
                textures.RemoveAt(i);
            }
        if (++frame % FramesBetweenSweeps == 0)
            LetGoOfIdleSizes();
    }

    public void Dispose()
    {
        foreach (var set in drawings.Values)
            set.Dispose();
        textures.ForEach(tiles => tiles.Dispose());
    }

    RasterSet SetOf(Sprite drawing)
    {
        if (!drawings.TryGetValue(drawing, out var set))
            drawings[drawing] = set = new(drawing.Part!, MoveToCard);
        return set;
    }

    /// <summary>Drawing it from ordinary memory would hold it twice, and send it over in the middle of play.</summary>
    SKImage MoveToCard(SKImage raster)
    {
        if (
            GraphicsCard is not GRContext card
            || raster.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } onCard
        )
            return raster;
        raster.Dispose();
        return onCard;
    }

    float Readiness() =>
        expected.Count == 0 ? 1 : expected.Count(drawing => drawings[drawing].TryCollect()) / (float)expected.Count;

    void ReleaseUnused()
    {
        expected.UnionWith(World.FindAll<UiImage>(inactiveToo: true).Select(image => image.Sprite).OfType<Sprite>());
        foreach (var (drawing, set) in drawings)
            if (!expected.Contains(drawing))
            {
                set.Dispose();
                drawings.Remove(drawing);
            }
        expected.Clear();
        PurgeSpares();
    }

    void LetGoOfIdleSizes()
    {
        bool released = false;
        foreach (var set in drawings.Values)
            released |= set.LetGoOfSizesIdleSince(frame - IdleFramesOfASize);
        if (released)
            PurgeSpares();
    }

    /// <summary>The card would keep the textures of the released pictures as spares, up to a generous budget.</summary>
    void PurgeSpares() => (GraphicsCard as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);
}
