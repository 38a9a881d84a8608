namespace LittleLadle.Platform;

/// <summary>A list that follows the finger, glides on when let go, and springs back from beyond its ends.</summary>
public class UiScrollView : Behaviour, IDragHandler
{
    /// <summary>However far it is pulled, the content goes no further than this beyond an end.</summary>
    const float LongestStretch = 600;

    // Rates per second of exponential decays.
    const float Friction = 3;
    const float Spring = 14;
    const float SpeedSmoothing = 20;

    const float RestingSpeed = 5;
    const float RestingGap = 0.01f;

    /// <summary>Raised with <see cref="Value"/> in every frame in which the content has moved.</summary>
    public readonly SceneEvent<Vector2> ValueChanged = new();

    bool isDragged;
    Vector2 grip;

    /// <summary>Where the finger would have the content, if its ends did not hold it back.</summary>
    Vector2 pulledTo;
    Vector2 velocity;
    Vector2? reportedPlace;

    /// <summary>What moves. Its parent is the viewport.</summary>
    public UiRect Content { get; set; } = null!;

    public UiRect Viewport => Content.Owner.Parent!.Rect!;

    /// <summary>Each axis may be switched at any time, also in mid-drag.</summary>
    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public UiScrollbar? HorizontalBar
    {
        get;
        set => (field = value)?.TieTo(this, isVertical: false);
    }

    public UiScrollbar? VerticalBar
    {
        get;
        set => (field = value)?.TieTo(this, isVertical: true);
    }

    /// <summary>The bar of the way in which the list scrolls: sideways if it can.</summary>
    public UiScrollbar? Bar => Horizontal ? HorizontalBar : VerticalBar;

    /// <summary>0 at the left or bottom end and 1 at the other; 0 along an axis on which everything is in view.</summary>
    public Vector2 Value
    {
        get
        {
            var range = Range();
            var value = (range.Max - Place) / range.Size;
            return new(range.Size.X > 0 ? value.X : 0, range.Size.Y > 0 ? value.Y : 0);
        }
    }

    Vector2 Place
    {
        get => Content.Owner.LocalPosition;
        set => Content.Owner.LocalPosition = value;
    }

    /// <summary>1 for an axis that scrolls, 0 for one that does not.</summary>
    Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Jumps to a <see cref="Value"/> along one axis: 0 is x, 1 is y.</summary>
    public void ScrollTo(int axis, float value)
    {
        var range = Range();
        Place = Place.WithElement(axis, range.At(new(1 - value))[axis]);
        (pulledTo, velocity) = (Place, Vector2.Zero);
    }

    /// <summary>Stops the list, and ignores the rest of the drag that it was following.</summary>
    public void LetGo() => (isDragged, velocity) = (false, Vector2.Zero);

    void IDragHandler.OnDragBegin() =>
        (isDragged, pulledTo, velocity, grip) = (true, Place, Vector2.Zero, Pointer.PressPosition);

    void IDragHandler.OnDrag()
    {
        if (!isDragged)
            return;
        // Both ends are converted now, since the viewport itself may have moved, as a page does that is turned.
        pulledTo += (InViewport(Pointer.Position) - InViewport(grip)) * Freedom;
        grip = Pointer.Position;
        var inside = Range().Clamp(pulledTo);
        var beyond = pulledTo - inside;
        var stretch = beyond / (Vector2.One + Vector2.Abs(beyond) / LongestStretch);
        Place += (inside + stretch - Place) * Freedom;
    }

    void IDragHandler.OnDragEnd() => isDragged = false;

    protected override void OnDisable() => LetGo();

    protected override void OnLateUpdate()
    {
        float seconds = Clock.UnscaledDelta;
        var range = Range();
        if (!isDragged)
            Glide(range, seconds);
        else if (seconds > 0 && reportedPlace is { } before)
            velocity = Vector2.Lerp((Place - before) / seconds, velocity, MathF.Exp(-SpeedSmoothing * seconds));

        ShowOn(HorizontalBar, 0, range);
        ShowOn(VerticalBar, 1, range);
        if (Place == reportedPlace)
            return;
        reportedPlace = Place;
        ValueChanged.Raise(Value);
    }

    void Glide(Box range, float seconds)
    {
        if (velocity.Length() < RestingSpeed || Pointer.WentDown)
            velocity = Vector2.Zero;
        var place = Place + velocity * Freedom * seconds;
        var beyond = (place - range.Clamp(place)) * Freedom;
        if (velocity == Vector2.Zero && beyond.Length() < RestingGap)
            return;
        Place = place - beyond * (1 - MathF.Exp(-Spring * seconds));
        velocity *= new Vector2(SpeedKept(beyond.X, seconds), SpeedKept(beyond.Y, seconds));
    }

    static float SpeedKept(float beyond, float seconds) => MathF.Exp(-seconds * (beyond == 0 ? Friction : 2 * Spring));

    void ShowOn(UiScrollbar? bar, int axis, Box range)
    {
        float hidden = range.Size[axis];
        float seen = Viewport.Size[axis];
        if (hidden > 0)
            bar?.Show(Math.Clamp((range.Max - Place)[axis] / hidden, 0, 1), seen / (seen + hidden));
        else
            bar?.Show(bar.Value, 1);
    }

    /// <summary>The places at which the content leaves no gap. One that is too small has one place, by its pivot.</summary>
    Box Range()
    {
        Content.Owner.Get<UiLayout>()?.Resolve();
        var view = Viewport.Bounds;
        var size = Vector2.Max(Content.Size * Vector2.Abs(Content.Owner.LocalScale), view.Size);
        var highest = view.Min + size * Content.Pivot;
        return new Box(highest - (size - view.Size), highest);
    }

    Vector2 InViewport(Vector2 screenPoint) => Viewport.Owner.ToLocal(Screen.ToWorld(screenPoint));
}
