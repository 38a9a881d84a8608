namespace LittleLadle.Playtest;

/// <summary>What the child sees in one look at the screen, and where her finger can get at it.</summary>
public sealed class Sight(Random chance)
{
    const float Visible = 0.6f;

    /// <summary>Places to try on a picture, from its middle outwards, as fractions of it.</summary>
    static readonly Vector2[] Spots =
    [
        .. Enumerable
            .Range(0, 25)
            .Select(i => new Vector2(0.1f + 0.2f * (i % 5), 0.1f + 0.2f * (i / 5)))
            .OrderBy(spot => Vector2.Distance(spot, new(0.5f))),
    ];

    static readonly string[] HintPictures = ["ui/hand", "ui/guide-", "ui/swipe-arrow"];

    readonly DrawList drawn = new();

    public Sight Look()
    {
        drawn.Rebuild();
        return this;
    }

    /// <summary>
    /// A world point, a little off centre, at which the thing can be seen, is on the screen and lies on top; null when
    /// there is none.
    /// </summary>
    public Vector2? GripOn(SceneObject thing) => Shows(thing) ? GripOn(thing, Visible) : null;

    /// <summary>The same for a clear area over a picture that is not its own.</summary>
    public Vector2? GripOnClear(SceneObject area, SceneObject over) => Shows(over) ? GripOn(area, Visible) : null;

    /// <summary>The same for a part that blinks, inside something that can be seen.</summary>
    public Vector2? GripOnBlinking(SceneObject part, SceneObject within) =>
        OpacityOf(within) >= Visible ? GripOn(part, leastOpacity: 0) : null;

    /// <summary>Whether the game has the thing faded in. It only looks, where the game's own test would add a component.</summary>
    public static bool IsFadedIn(SceneObject? thing) =>
        thing.IsAlive() && (thing.Get<OpacityGroup>()?.Alpha ?? 1) > 0.5f;

    static float OpacityOf(SceneObject? thing) =>
        thing is null ? 1 : (thing.Get<OpacityGroup>()?.Alpha ?? 1) * OpacityOf(thing.Parent);

    /// <summary>A clear rectangle takes the pointer, but is nothing that she could see.</summary>
    bool Shows(SceneObject thing)
    {
        foreach (var item in drawn.Items)
            if (item.Opacity * item.Graphic.Alpha >= Visible && item.Graphic.Owner.IsWithin(thing))
                return true;
        return false;
    }

    Vector2? GripOn(SceneObject thing, float leastOpacity)
    {
        foreach (var item in drawn.Items)
        {
            if (!item.TakesInput || item.Opacity < leastOpacity || !item.Graphic.Owner.IsWithin(thing))
                continue;
            foreach (var spot in Spots)
            {
                var offCentre =
                    spot + (new Vector2(chance.NextSingle(), chance.NextSingle()) - new Vector2(0.5f)) * 0.18f;
                var point = Vector2.Transform(item.Graphic.Bounds.At(offCentre), item.Matrix);
                if (TopmostAt(point)?.IsWithin(thing) == true)
                    return point;
            }
        }
        return null;
    }

    /// <summary>The object that a press at a world point would land on.</summary>
    public SceneObject? TopmostAt(Vector2 point) =>
        Screen.WorldBounds.Contains(point) ? drawn.TopmostAt(Screen.FromWorld(point))?.Owner : null;

    /// <summary>The size, in UI units, of the largest part of the thing that takes the pointer.</summary>
    public float TouchSizeOf(SceneObject thing)
    {
        float largest = 0;
        foreach (var item in drawn.Items)
            if (item.TakesInput && item.Graphic.Owner.IsWithin(thing))
                largest = MathF.Max(largest, MathF.Min(item.WorldBounds.Size.X, item.WorldBounds.Size.Y));
        return largest * Screen.UnitsPerWorldUnit;
    }

    /// <summary>Whether a hand, an arrow or a ring shows on or beside the thing.</summary>
    public bool HasHintAt(SceneObject thing)
    {
        var place = thing.Rect?.WorldBounds ?? Box.Around(thing.Position, Vector2.One);
        foreach (var item in drawn.Items)
            if (IsHint(item) && (item.WorldBounds.Overlaps(place) || item.Graphic.Owner.IsWithin(thing)))
                return true;
        return false;
    }

    /// <summary>Words on the screen that do not fit their place.</summary>
    public UiText? Overflowing()
    {
        foreach (var item in drawn.Items)
            if (item is { Opacity: >= Visible, Graphic: UiText { Overflows: true } text })
                return text;
        return null;
    }

    static bool IsHint(DrawItem item) =>
        item.Graphic is UiImage { Sprite.Name: var name, Alpha: >= Visible }
        && item.Opacity >= Visible
        && item.WorldBounds.Overlaps(Screen.WorldBounds)
        && HintPictures.Any(name.StartsWith);
}
