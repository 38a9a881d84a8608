namespace LittleLadle.Game.Interaction;

/// <summary>
/// An area that the child covers with paint, or uncovers. Its map is black where it is covered, so a scene uses it as
/// the mask of what the paint looks like.
/// </summary>
public sealed class ImageChange2 : ImageChange
{
    public readonly SceneEvent startNewEvent = new();

    /// <summary>Raised by the stroke that covers enough, and by every stroke after it.</summary>
    public readonly SceneEvent finishEvent = new();
    public bool showProgressBar;

    /// <summary>When empty, the scene's shared bar.</summary>
    public ProgressBar? progressBar;

    bool isWhole;

    /// <summary>The pixels that are done.</summary>
    public int rightCount { get; private set; }

    public int pointCount { get; private set; }

    ProgressBar? Bar => progressBar = progressBar.IfAlive() ?? ProgressBar.Instance;

    public override void Init()
    {
        RenewMap().Fill(Hide2Display ? Rgba.Clear : Rgba.Black);
        (rightCount, pointCount, completion, isWhole) = (0, width * height, 0, false);
        ShowWholeMap();
    }

    public override void DisplayOriginColor(Vector2 position, SceneObject obj, bool checkFinish)
    {
        if (!Owner.IsActiveInScene || Map.Area.IsEmpty)
            return;
        Cover(PixelAt(position));
        if (showProgressBar && completion == 0)
            Bar?.ShowWithZero();
        completion = rightCount / (float)pointCount;
        if (showProgressBar)
            Bar?.UpdateValue(completion / completionStandard, ProgressBar.SlideSeconds);
        if (completion < completionStandard)
            return;
        Bar?.FillAndHide();
        Finish();
    }

    public override void DisplayOriginColor()
    {
        if (!isWhole)
        {
            SetEveryAlpha(Map, Hide2Display ? byte.MaxValue : byte.MinValue);
            ShowWholeMap();
        }
        // With nothing left to paint, a count that stayed behind could never reach the standard again.
        (rightCount, completion, isWhole) = (pointCount, 1, true);
    }

    public override void Finish()
    {
        DisplayOriginColor();
        finishEvent.Raise();
    }

    protected override void OnWake() => progressBar ??= ProgressBar.Instance;

    void Cover(Point centre)
    {
        var area = Around(centre).Within(Map.Area);
        if (area.IsEmpty)
            return;
        var paint = new Pixel(0, 0, 0, Hide2Display ? byte.MaxValue : WipedAlpha);
        for (int y = area.Bottom; y < area.Top; y++)
        {
            var row = Map.Row(y);
            int reach = DiscReach(y - centre.y);
            for (int x = Math.Max(centre.x - reach, area.Left); x <= centre.x + reach && x < area.Right; x++)
                if (!IsRight(row[x]))
                {
                    row[x] = paint;
                    rightCount++;
                }
        }
        MarkChanged(area);
        ShowChanges();
    }
}
