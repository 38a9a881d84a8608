namespace LittleLadle.Game.Interaction;

/// <summary>A picture that the child rubs into sight, or rubs away; when nearly all is done, the rest follows.</summary>
public partial class ImageChange : PaintedPicture
{
    const float CheckInterval = 0.2f;
    const float CheckDelay = 0.1f;
    const float CheckDelayAfterSmallStroke = 3;
    const int SmallStroke = 50;

    protected static readonly byte WipedAlpha = Pixel.ToByte(0.01f);

    public Texture? m_map;

    /// <summary>Pixels to a world unit, for the conversions alone.</summary>
    public float pixelScale = 1;

    /// <summary>The picture. When empty, what the display image shows at first.</summary>
    public Texture? originTexture;

    /// <summary>When empty, the image on the same object.</summary>
    public UiImage? displayImg;
    public bool isAffectSelf = true;

    /// <summary>A second picture that gets the same strokes.</summary>
    public ImageChange? affectImg;
    public float completionStandard = 0.95f;

    /// <summary>Where the strokes come from; <see cref="Connect"/> looks for one when it is empty.</summary>
    public TriggerActivation? triggerActivation;
    public readonly FloatChangeEvent ValueChangeEvent = new();
    public bool AutoConnect = true;
    public MyMessage finishMessage = new();
    public float oneValue = 1;

    /// <summary>When the earliest check that a stroke asked for is due. Kept here, so that strokes allocate nothing.</summary>
    float? checkDue;

    public ImageChange() => Hide2Display = true;

    /// <summary>The share that is done, as of the last check.</summary>
    public float completion { get; protected set; }

    public bool isFinish { get; private set; }

    public float lastCheckTime { get; private set; }

    public CheckPoints? checkPoints { get; private set; }

    public int checkPointsCount => checkPoints?.Count ?? 0;

    UiImage? Display => displayImg ??= Owner.Get<UiImage>();

    Texture Origin => originTexture ??= Display?.Sprite?.ToTexture() ?? new(0, 0);

    /// <summary>Starts afresh: all but unseen when it is to be revealed, whole when it is to be wiped away.</summary>
    public virtual void Init()
    {
        var fresh = CopyOriginIntoMap();
        checkPoints = new(Origin, fresh, zeroValue);
        if (Hide2Display)
        {
            byte faint = Pixel.ToByte(zeroValue * 0.5f);
            for (int y = 0; y < height; y++)
            {
                var row = fresh.Row(y);
                for (int x = 0; x < width; x++)
                    if (checkPoints.Contains(x, y))
                        row[x].A = faint;
            }
        }
        ShowWholeMap();
        (completion, isFinish) = (0, false);
    }

    public void Connect()
    {
        triggerActivation ??= Owner.Get<TriggerActivation>() ?? Owner.Parent?.FindBelow<TriggerActivation>();
        Disconnect();
        triggerActivation?.OnTrigger.AddListener(DisplayOriginColor);
    }

    public void Disconnect() => triggerActivation?.OnTrigger.RemoveListener(DisplayOriginColor);

    /// <summary>One stroke at a world position.</summary>
    public void DisplayOriginColor(Vector2 position, SceneObject obj) => DisplayOriginColor(position, obj, true);

    public virtual void DisplayOriginColor(Vector2 position, SceneObject obj, bool checkFinish)
    {
        if (!Owner.IsActiveInScene)
            return;
        var centre = PixelAt(position);
        int touched = 0;
        for (int up = 1 - drawRange; up < drawRange; up++)
        {
            int reach = Math.Min(DiscReach(up), drawRange - 1);
            Rub(centre.y + up, centre.x - reach, centre.x + reach, obj);
            touched += 2 * reach + 1;
        }
        MarkChanged(Around(centre));
        if (!checkFinish || !isAffectSelf || touched == 0)
            return;
        float due = Clock.Time + (touched > SmallStroke ? CheckDelay : CheckDelayAfterSmallStroke);
        checkDue = MathF.Min(checkDue ?? due, due);
    }

    /// <summary>One pixel of a stroke on another picture.</summary>
    public virtual void DisplayColor(Point point, SceneObject obj, bool checkFinish, Rgba colour)
    {
        if (Owner.IsActiveInScene)
            SetPixel(point.x, point.y, colour);
    }

    /// <summary>Measures how much is done. A request too soon after the last is dropped.</summary>
    public virtual void FinishCheck()
    {
        checkDue = null;
        CancelCalls(nameof(FinishCheck));
        if (Clock.Time <= lastCheckTime + CheckInterval)
            return;
        lastCheckTime = Clock.Time;
        if (checkPoints is not { Count: > 0 } points)
            return;
        float done = (Hide2Display ? points.Showing : points.Count - points.Showing) / (float)points.Count;
        completion = done > completionStandard ? 1 : done;
        ValueChangeEvent.Raise(completion);
        if (completion < completionStandard)
            return;
        DisplayOriginColor();
        Finish();
    }

    /// <summary>Reveals, or wipes away, the whole picture at once.</summary>
    public virtual void DisplayOriginColor()
    {
        var whole = CopyOriginIntoMap();
        checkPoints ??= new(Origin, whole, zeroValue);
        if (!Hide2Display)
            SetEveryAlpha(whole, WipedAlpha);
        ShowWholeMap();
        completion = 1;
    }

    /// <summary>Acts once until the picture is started afresh.</summary>
    public virtual void Finish()
    {
        if (isFinish)
            return;
        isFinish = true;
        MyPlaySound.PlayDef(SoundName.SmallSuccess);
        finishMessage.SendMessage();
    }

    /// <summary>Rubs towards another image's picture from now on. The map stays as it is.</summary>
    public void ChangeImage(UiImage image)
    {
        originTexture = image.Sprite?.ToTexture() ?? new(0, 0);
        checkPoints = new(originTexture, Map, zeroValue);
        (completion, isFinish) = (0, false);
    }

    protected override void OnStart()
    {
        if (AutoConnect)
            Connect();
        // A picture that was shown whole before its first frame, as a saved outfit is, must not be hidden again.
        if (completion < 1)
            Init();
    }

    protected override void OnUpdate()
    {
        if (Clock.Time >= checkDue)
            FinishCheck();
    }

    /// <summary>A check that is owed is made even though the frames have stopped.</summary>
    protected override void OnDisable()
    {
        if (checkDue is { } due)
            CallLater(nameof(FinishCheck), due - Clock.Time);
    }

    void Rub(int y, int left, int right, SceneObject obj)
    {
        var (target, other) = (Map, affectImg.IfAlive());
        var source = Origin.Contains(0, y) ? Origin.Row(y) : [];
        for (int x = left; x <= right; x++)
        {
            var pixel = (uint)x < source.Length ? source[x] : default;
            if (isAffectSelf)
            {
                pixel.A = Hide2Display ? pixel.A : WipedAlpha;
                Write(target, x, y, pixel);
            }
            other?.DisplayColor(new(x, y), obj, false, pixel);
        }
    }

    Texture CopyOriginIntoMap()
    {
        var (picture, target) = (Origin, RenewMap());
        target.Fill(Rgba.Clear);
        var shared = target.Area.Within(picture.Area);
        for (int y = 0; y < shared.Top; y++)
            picture.Row(y)[..shared.Right].CopyTo(target.Row(y));
        return target;
    }
}
