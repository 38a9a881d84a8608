using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>The pixels of the drawings and textures that a run shows. It exists only once the run draws.</summary>
sealed partial class RasterCache : IDisposable
{
    const int IdleFramesOfATexture = 120;

    /// <summary>Longer than a pulse or a pop-up takes to come round again, so that those keep their sizes.</summary>
    const int IdleFramesOfASize = 300;

    /// <summary>
    /// How often the sizes are looked over. Giving back what a look finds costs the frame a fraction of a millisecond,
    /// which so few frames can spare.
    /// </summary>
    const int FramesBetweenSweeps = 240;

    /// <summary>
    /// How much of what the workers have made goes over to the card in a frame, in bytes of new texture. Software
    /// OpenGL takes most of a millisecond to make a megabyte of texture, and a fraction of that to fill it.
    /// </summary>
    const long WorkOfAFrame = 256 << 10;

    /// <summary>How many bytes are filled in the time it takes to make one.</summary>
    const int FilledPerMade = 8;

    /// <summary>How many pictures of parts now over are let go of in a frame: giving back a large texture costs it.</summary>
    const int LeftInAFrame = 1;

    /// <summary>How many pictures of a part that comes near are set in the making in a frame: a view may have hundreds.</summary>
    const int ComingInAFrame = 16;

    static readonly RunLocal<RasterCache> current = new(() => new());
    static readonly RunLocal<bool> worksAhead = new();

    readonly Dictionary<Sprite, RasterSet> drawings = [];
    readonly List<TextureTiles> textures = [];

    /// <summary>What has been asked for since the playing scene began: mostly by the building of the next one.</summary>
    readonly HashSet<Sprite> expected = [];

    /// <summary>Asked for by a scene that is being built in the background, and made once it is known when for.</summary>
    readonly HashSet<Sprite> deferred = [];

    /// <summary>Drawings with a worker on them, whose work is taken in at the end of a frame.</summary>
    readonly List<RasterSet> working = [];

    /// <summary>Finished rasters on their way to the card, a band at a time.</summary>
    readonly List<Sending> sending = [];

    /// <summary>Pictures that only parts now over show, to be let go of a few at a time.</summary>
    readonly List<Sprite> leaving = [];

    /// <summary>Pictures of parts that have come near, to be set in the making a few at a time.</summary>
    readonly List<Sprite> coming = [];

    TurnPictures? turns;
    int frame;

    /// <summary>Whether the sizes are being looked over: they are let go of one drawing in a frame.</summary>
    bool sweeping;

    RasterCache() => SceneDirector.SceneBegan.Bind(_ => ReleaseUnused());

    public static RasterCache Current => current.Value;

    /// <summary>What the window's frames are drawn with, if that is not the processor.</summary>
    public GRRecordingContext? GraphicsCard { get; set; }

    /// <summary>The window's canvas whose card <see cref="GraphicsCard"/> is.</summary>
    internal SKCanvas? CardsCanvas { get; set; }

    /// <summary>Copies of the small rasters that a crowded frame draws, to be drawn together.</summary>
    public RasterPage Page { get; } = new();

    public int DrawingCount => drawings.Count;

    public long DrawingBytes => drawings.Values.Sum(set => set.Bytes);

    /// <summary>From now on a drawing is rasterised as soon as it is asked for, and loading scenes wait for that.</summary>
    public static void WorkAhead()
    {
        worksAhead.Value = true;
        SceneDirector.Readiness = Current.Readiness;
        Sending.FindCalls();
    }

    public static void Expect(Sprite drawing)
    {
        if (!Host.IsRunning || !worksAhead.Value || !Current.expected.Add(drawing))
            return;
        if (SceneDirector.IsAssemblingInBackground)
            Current.deferred.Add(drawing);
        else
            Current.Prepare(drawing);
    }

    public SKImage Raster(Sprite drawing, float zoom, float pixelsPerUnit, bool insist)
    {
        var set = SetOf(drawing);
        var raster = set.Get(zoom, pixelsPerUnit, insist, frame);
        if (set.IsWorking)
            Watch(set);
        return raster;
    }

    /// <summary>A surface on the card where there is one, else in memory; it is not one of the card's spares.</summary>
    internal static SKSurface? NewSurface(GRRecordingContext? card, SKImageInfo layout) =>
        card is null ? SKSurface.Create(layout) : SKSurface.Create(card, budgeted: false, layout);

    public TextureTiles Tiles(Texture texture)
    {
        if (texture.Tiles is null)
            textures.Add(new(texture));
        texture.Tiles!.IdleFrames = 0;
        return texture.Tiles;
    }

    public void EndFrame()
    {
        // First, while the rasters that the frame drew are all held.
        Page.EndFrame(GraphicsCard);
        for (int i = textures.Count - 1; i >= 0; i--)
            if (++textures[i].IdleFrames > IdleFramesOfATexture)
            {
                textures[i].Dispose();
                textures.RemoveAt(i);
            }
        if (turns is not null && turns.HasTurned)
            FollowTurn(leaveNow: false);
        if (coming.Count > 0)
            PrepareComing();
        TakeInFinished();
        if (leaving.Count > 0)
            LetGoOfLeaving();
        if (++frame % FramesBetweenSweeps == 0 || sweeping)
            sweeping = LetGoOfIdleSizes();
    }

    public void Dispose()
    {
        Page.Dispose();
        sending.ForEach(raster => raster.Dispose());
        foreach (var set in drawings.Values)
            set.Dispose();
        textures.ForEach(tiles => tiles.Dispose());
    }

    void Prepare(Sprite drawing)
    {
        var set = SetOf(drawing);
        set.Prepare(Screen.PixelsPerUnit);
        if (set.IsWorking)
            Watch(set);
    }

    void Watch(RasterSet set)
    {
        if (!working.Contains(set))
            working.Add(set);
    }

    void Release(Sprite drawing, RasterSet set)
    {
        drawings.Remove(drawing);
        if (drawing.Rasters == set)
            drawing.Rasters = null;
        working.Remove(set);
        if (SendingOf(set.Finished) is int index and >= 0)
        {
            sending[index].Dispose();
            sending.RemoveAt(index);
        }
        set.Dispose();
    }

    /// <summary>
    /// Takes in what the workers have finished, as much as a frame can send over to the card, so that a drawing's
    /// pixels arrive before it is shown. A large raster has a frame to itself, and its rows may go over in several.
    /// </summary>
    void TakeInFinished()
    {
        long spare = GraphicsCard is GRContext ? WorkOfAFrame : long.MaxValue;
        for (int i = 0; i < working.Count && spare > 0; )
        {
            var set = working[i];
            if (set.Finished is { } raster)
                spare -= Send(set, raster, spare);
            else if (set.HasFailed)
                Guard.Run(set, static failed => failed.TryCollect());
            if (set.IsWorking)
                i++;
            else
                working.RemoveAt(i);
        }
    }

    /// <summary>Sends what fits of a finished raster, and takes it in once it is all over.</summary>
    /// <returns>What that cost, in bytes of new texture.</returns>
    long Send(RasterSet set, SKImage raster, long spare)
    {
        long cost = 0;
        var started = SendingOf(raster) is int index and >= 0 ? sending[index] : null;
        if (started is null)
        {
            cost = raster.Info.BytesSize64;
            if (cost > spare && spare < WorkOfAFrame)
                return 0;
            if (GraphicsCard is not GRContext card || Sending.Start(raster, card) is not { } begun)
            {
                set.TryCollect();
                return cost;
            }
            sending.Add(started = begun);
        }
        cost += started.Send(Math.Max(spare - cost, 0) * FilledPerMade) / FilledPerMade;
        if (started.IsDone)
            set.TryCollect();
        return cost;
    }

    /// <summary>By a loop, since a search with a condition would make garbage in a frame that may be quiet.</summary>
    int SendingOf(SKImage? raster)
    {
        for (int i = 0; i < sending.Count; i++)
            if (sending[i].Raster == raster)
                return i;
        return -1;
    }

    RasterSet SetOf(Sprite drawing)
    {
        // The table holds them; the drawing keeps its own at hand, since it is looked for in every frame that shows it.
        if (drawing.Rasters is { } held && held.HeldBy == this)
            return held;
        if (!drawings.TryGetValue(drawing, out var set))
            drawings[drawing] = set = new(drawing.Part!, MoveToCard) { HeldBy = this };
        drawing.Rasters = set;
        return set;
    }

    /// <summary>Drawing it from ordinary memory would hold it twice, and send it over in the middle of play.</summary>
    SKImage MoveToCard(SKImage raster)
    {
        if (GraphicsCard is not GRContext card)
            return raster;
        Sending? started = null;
        if (SendingOf(raster) is int index and >= 0)
        {
            started = sending[index];
            sending.RemoveAt(index);
        }
        var onCard = (started ?? Sending.Start(raster, card))?.Finish()
            ?? raster.ToTextureImage(card, mipmapped: false, budgeted: false)
            ?? raster;
        if (onCard != raster)
            raster.Dispose();
        return onCard;
    }

    float Readiness(IReadOnlyList<SceneObject> arriving)
    {
        if (deferred.Count > 0)
            PrepareDeferred(TurnPictures.Of(arriving));
        return expected.Count == 0
            ? 1
            : expected.Count(drawing => drawings[drawing].TryCollect()) / (float)expected.Count;
    }

    /// <summary>Starts on what the built scene shows first, and leaves what only its later parts show.</summary>
    void PrepareDeferred(TurnPictures? arriving)
    {
        foreach (var drawing in deferred)
            if (arriving?.IsNear(drawing) == false)
                expected.Remove(drawing);
            else
                Prepare(drawing);
        deferred.Clear();
    }

    void ReleaseUnused()
    {
        Page.Dispose();
        turns = worksAhead.Value ? TurnPictures.Of(World.Roots) : null;
        if (deferred.Count > 0)
            PrepareDeferred(turns);
        expected.UnionWith(World.FindAll<UiImage>(inactiveToo: true).Select(image => image.Sprite).OfType<Sprite>());
        foreach (var (drawing, set) in drawings)
            if (!expected.Contains(drawing))
                Release(drawing, set);
        expected.Clear();
        leaving.Clear();
        coming.Clear();
        if (turns is not null)
            FollowTurn(leaveNow: true);
        PurgeSpares();
    }

    /// <summary>
    /// Makes the pictures of the part that comes next, and lets go of those that only parts now over show, unless a
    /// scene on its way in has asked for them: at once as a scene comes in, and in play over the next frames.
    /// </summary>
    void FollowTurn(bool leaveNow)
    {
        foreach (var (drawing, isNear) in turns!.Follow(World.Roots))
            if (isNear && leaveNow)
                Prepare(drawing);
            else if (isNear)
            {
                if (!drawings.ContainsKey(drawing) && !coming.Contains(drawing))
                    coming.Add(drawing);
            }
            else if (drawings.ContainsKey(drawing) && !leaving.Contains(drawing))
                leaving.Add(drawing);
        if (leaveNow)
            LetGoOfLeaving(all: true);
    }

    void PrepareComing()
    {
        for (int made = 0; coming.Count > 0 && made < ComingInAFrame; made++)
        {
            var drawing = coming[^1];
            coming.RemoveAt(coming.Count - 1);
            // The turn may have gone on past it.
            if (turns?.IsNear(drawing) != false)
                Prepare(drawing);
        }
    }

    void LetGoOfLeaving(bool all = false)
    {
        bool released = false;
        for (int left = 0; leaving.Count > 0 && (all || left < LeftInAFrame); )
        {
            // The largest first: a part's backdrop is given back in its first frame rather than after all its props.
            int largest = all ? leaving.Count - 1 : LargestLeaving();
            var drawing = leaving[largest];
            (leaving[largest], leaving[^1]) = (leaving[^1], drawing);
            leaving.RemoveAt(leaving.Count - 1);
            // The turn may have come back to it, or a scene on its way in asked for it since.
            if (
                turns?.IsNear(drawing) == false
                && !expected.Contains(drawing)
                && drawings.TryGetValue(drawing, out var set)
            )
            {
                Release(drawing, set);
                (released, left) = (true, left + 1);
            }
        }
        if (released)
            PurgeSpares();
    }

    int LargestLeaving()
    {
        var (largest, most) = (leaving.Count - 1, -1L);
        for (int i = 0; i < leaving.Count; i++)
            if (drawings.TryGetValue(leaving[i], out var set) && set.Bytes > most)
                (largest, most) = (i, set.Bytes);
        return largest;
    }

    /// <summary>
    /// Lets go of the idle sizes of one drawing, since giving back textures and purging the card costs the frame:
    /// the sweep goes on in the next frame while it finds any.
    /// </summary>
    /// <returns>Whether any size was let go.</returns>
    bool LetGoOfIdleSizes()
    {
        // Over the pairs: the first look at the values would make the dictionary's view of them, in a quiet frame.
        foreach (var (_, set) in drawings)
            if (set.LetGoOfSizesIdleSince(frame - IdleFramesOfASize))
            {
                PurgeSpares();
                return true;
            }
        return false;
    }

    /// <summary>The card would keep the textures of the released pictures as spares, up to a generous budget.</summary>
    void PurgeSpares() => (GraphicsCard as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);
}
