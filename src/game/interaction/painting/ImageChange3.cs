namespace LittleLadle.Game.Interaction;

/// <summary>
/// A picture on which the child paints freely with a choice of brushes, each a full-size picture of the paint that it
/// leaves. Strokes open holes in a mask, through which the scene shows the brush; they become part of the picture when
/// the brush is changed or the picture is saved.
/// </summary>
public sealed class ImageChange3 : PaintedPicture
{
    static readonly Pixel Unpainted = new(0, 0, 0, byte.MaxValue);
    static readonly Pixel Painted = new(byte.MaxValue, byte.MaxValue, byte.MaxValue, 1);

    public Sprite[] brushSpriteArray = [];

    /// <summary>The brush tool, which carries a <see cref="BrushDragItem"/>.</summary>
    public DragItem dragItem = null!;
    public string saveKey = "saveKey";

    /// <summary>The unpainted picture. When empty, what the canvas shows before anything is painted or loaded.</summary>
    public Sprite? displayDef;
    public int colorImgIndex;
    public UiImage imageCanvas = null!;
    public UiImage? imageCanvasMask;

    /// <summary>Shows the current brush. Below an inverse <see cref="AlphaMask"/> of the mask, it shows the strokes.</summary>
    public UiImage brushImg = null!;
    public UiImage? brushImgMask;
    public bool imageChange;

    /// <summary>Holds every stroke since the mask was cleared.</summary>
    PixelArea stroked;

    /// <summary>
    /// The pixels of the brush that was taken last, made on another thread from the moment it is taken, so that a bake
    /// need not draw the brush in the middle of a frame.
    /// </summary>
    (Sprite Brush, Task<Texture> Pixels)? taken;

    /// <summary>The mask: opaque until it is painted.</summary>
    public Texture? canvasMaskTexture2D { get; private set; }

    /// <summary>The working copy of the picture, the only texture that paint is baked into.</summary>
    public Texture? canvasTexture2D { get; private set; }

    public void Play()
    {
        Init();
        if (brushSpriteArray is [])
            Log.Error("没有设置画刷颜色");
        else
            TakeBrush(0);
        dragItem.Owner.Get<BrushDragItem>()?.imageChange = this;
        dragItem.ChangeTarget(Owner);
        dragItem.Play();
    }

    public void Init()
    {
        RememberDefault();
        canvasTexture2D = PixelsOf(imageCanvas.Sprite);
        // An image without a sprite would show as a plain box.
        if (imageCanvas.Sprite is null)
            Show(canvasTexture2D, imageCanvas);
        ClearMask();
    }

    public void Draw()
    {
        Show(canvasMaskTexture2D, imageCanvasMask);
        Show(canvasMaskTexture2D, brushImgMask);
    }

    /// <summary>One stroke between two world positions.</summary>
    public void DisplayOriginColor(Vector2 start, Vector2 end)
    {
        if (canvasMaskTexture2D is not { } mask || IsRight(Unpainted))
            return;
        var stroke = new Capsule(PixelAt(start), PixelAt(end), drawRange);
        var area = stroke.Bounds.Within(mask.Area);
        if (area.IsEmpty)
            return;
        for (int y = area.Bottom; y < area.Top; y++)
            mask.Row(y)[stroke.Columns(y, area)].Fill(Painted);
        stroked = stroked.With(area);
        mask.Upload(area);
    }

    /// <summary>An index without a brush switches nothing.</summary>
    public void ChangeBrush(int index)
    {
        if (brushSpriteArray.ElementAtOrDefault(index) is null)
            return;
        AddTexture2Canvas();
        ClearMask();
        TakeBrush(index);
    }

    /// <summary>By a sprite's name, or the last part of it: "rose" finds "make-up/lips#rose".</summary>
    public void ChangeBrush(string name)
    {
        foreach (var (index, brush) in brushSpriteArray.Index())
            if (brush.Name == name || brush.Name.Split('/', '#')[^1] == name)
                ChangeBrush(index);
    }

    public void ChangeBrushTest()
    {
        if (brushSpriteArray is not [])
            ChangeBrush((colorImgIndex + 1) % brushSpriteArray.Length);
    }

    /// <summary>Bakes the strokes into the picture, with the current brush. The mask stays as it is.</summary>
    public void AddTexture2Canvas()
    {
        if (canvasMaskTexture2D is not { } mask || brushSpriteArray.ElementAtOrDefault(colorImgIndex) is not { } brush)
            return;
        var area = IsRight(Unpainted) ? mask.Area : stroked;
        if (area.IsEmpty)
            return;
        if (canvasTexture2D is null || imageCanvas.Texture != canvasTexture2D)
            ShowCopyOf(imageCanvas.Sprite);
        var (paint, picture) = (PixelsOfBrush(brush), canvasTexture2D!);
        area = area.Within(paint.Area).Within(picture.Area);
        for (int y = area.Bottom; y < area.Top; y++)
        {
            ReadOnlySpan<Pixel> holes = mask.Row(y);
            ReadOnlySpan<Pixel> from = paint.Row(y);
            var to = picture.Row(y);
            for (int x = area.Left; x < area.Right; x++)
                if (IsRight(holes[x]))
                    to[x] = from[x];
        }
        picture.Upload(area);
    }

    /// <summary>Takes all the paint off.</summary>
    public void DisplayDef()
    {
        RememberDefault();
        ShowCopyOf(displayDef);
        ClearMask();
    }

    public void Save()
    {
        AddTexture2Canvas();
        // Not flushed: the folder finishes the file on another thread, and reads of it wait for that.
        if (FindFile()?.TrySave() == true)
            Log.Info("保存成功");
    }

    public void Load()
    {
        RememberDefault();
        if (FindFile()?.TryLoad() == true)
            Log.Info("读取成功");
    }

    public void SetSaveKey(string value)
    {
        var file = imageCanvas.Owner.GetOrAdd<Texture2DSL>();
        (saveKey, file.picName, file.autoLoad) = (value, value, false);
    }

    /// <summary>Before any start, at which a saved painting may be loaded and would then pass for the default.</summary>
    protected override void OnWake()
    {
        if (imageCanvas.IsAlive())
            RememberDefault();
    }

    void RememberDefault() => displayDef ??= imageCanvas.Sprite ?? new(new Texture(width, height));

    Texture PixelsOf(Sprite? sprite)
    {
        var area = new PixelArea(0, 0, width, height);
        return (sprite?.Texture ?? sprite?.ToTexture())?.Copy(area) ?? new(width, height);
    }

    void ShowCopyOf(Sprite? sprite) => Show(canvasTexture2D = PixelsOf(sprite), imageCanvas);

    void ClearMask()
    {
        canvasMaskTexture2D = Resized(canvasMaskTexture2D);
        canvasMaskTexture2D.Pixels.Fill(Unpainted);
        canvasMaskTexture2D.Upload();
        stroked = default;
        Draw();
    }

    void TakeBrush(int index)
    {
        var brush = brushSpriteArray[index];
        (colorImgIndex, brushImg.Sprite) = (index, brush);
        if (brush.Texture is null && taken?.Brush != brush)
            taken = (brush, Task.Run(brush.ToTexture));
    }

    Texture PixelsOfBrush(Sprite brush) =>
        brush.Texture ?? (taken is { } early && early.Brush == brush ? early.Pixels.Result : brush.ToTexture());

    Texture2DSL? FindFile()
    {
        var file = imageCanvas.Owner.Get<Texture2DSL>();
        if (file is null)
            Log.Warning("缺少Texture2DSL");
        return file;
    }
}
