namespace LittleLadle.Game.Interaction;

// The map: the working copy of the picture's pixels that the strokes change and the display image shows.
public partial class ImageChange
{
    PixelArea changed;

    /// <summary>Null until the picture has been started.</summary>
    public Texture? map { get; private set; }

    /// <summary>Whether the map has changed since it was last uploaded.</summary>
    public bool isImageChanged => !changed.IsEmpty;

    /// <summary>The map, built now if a stroke comes before the first frame.</summary>
    protected Texture Map
    {
        get
        {
            if (map is null)
                Init();
            return map!;
        }
    }

    public virtual void Draw() => Show(map, Display);

    /// <summary>Outside the map, transparent black.</summary>
    public Rgba GetPixel(int x, int y) => Map[x, y];

    public void SetPixel(int x, int y, Rgba colour)
    {
        Write(Map, x, y, (Pixel)colour);
        MarkChanged(new(x, y, x + 1, y + 1));
    }

    public bool IsEmpty(int x, int y) => GetPixel(x, y).A <= zeroValue;

    /// <summary>Whether a whole block around the pixel is empty.</summary>
    public bool IsEmpty(int x, int y, int blockWidth, int blockHeight)
    {
        for (int across = -blockWidth / 2; across < blockWidth / 2; across++)
        for (int up = -blockHeight / 2; up < blockHeight / 2; up++)
            if (!IsEmpty(x + across, y + up))
                return false;
        return true;
    }

    public bool IsEmpty(int x, int y, float worldWidth, float worldHeight) =>
        IsEmpty(x, y, ToPixel(worldWidth), ToPixel(worldHeight));

    public int ToPixel(float length) => (int)MathF.Round(pixelScale * length);

    public Point WorldToMapPoint(Vector2 position) =>
        new(ToPixel(position.X - Owner.Position.X), ToPixel(position.Y - Owner.Position.Y));

    public Vector2 MapToWorldPos(Point point) => Owner.Position + new Vector2(point.x, point.y) / pixelScale;

    protected static void SetEveryAlpha(Texture texture, byte alpha)
    {
        foreach (ref var pixel in texture.Pixels)
            pixel.A = alpha;
    }

    protected override void OnLateUpdate()
    {
        if (isImageChanged)
            ShowChanges();
    }

    /// <summary>How far the stroke's disc reaches sideways, so many rows from its centre.</summary>
    protected int DiscReach(int rows) => (int)Math.Sqrt(drawRange * drawRange - rows * rows);

    /// <summary>The pixels that a stroke can have touched.</summary>
    protected PixelArea Around(Point centre) => new PixelArea(centre.x, centre.y, centre.x, centre.y).Grown(drawRange);

    /// <summary>A map of the right size, whose pixels the caller sets.</summary>
    protected Texture RenewMap()
    {
        var renewed = Resized(map);
        if (renewed != map)
            checkPoints = null;
        return map = renewed;
    }

    protected void MarkChanged(PixelArea area) => changed = changed.With(area);

    protected void ShowChanges()
    {
        map?.Upload(changed);
        changed = default;
        Draw();
    }

    protected void ShowWholeMap()
    {
        checkPoints?.Recount(Map);
        MarkChanged(Map.Area);
        ShowChanges();
    }

    void Write(Texture target, int x, int y, Pixel pixel)
    {
        if (!target.Contains(x, y))
            return;
        ref var place = ref target.Row(y)[x];
        checkPoints?.Note(x, y, place, pixel);
        place = pixel;
    }
}
