namespace LittleLadle.Scenes;

/// <summary>Words that describe a thing on the stage. Each returns the thing, so that they can be strung together.</summary>
public static class Traits
{
    /// <summary>The least that an unsteady hand can hit.</summary>
    public const float SmallestTouch = 100;

    public static SceneObject Named(this SceneObject thing, string name) => Set(thing, () => thing.Name = name);

    public static SceneObject Scaled(this SceneObject thing, float scale) =>
        Set(thing, () => thing.LocalScale *= scale);

    public static SceneObject Mirrored(this SceneObject thing) =>
        Set(thing, () => thing.LocalScale *= new Vector2(-1, 1));

    public static SceneObject Turned(this SceneObject thing, float degrees) =>
        Set(thing, () => thing.LocalAngle = degrees);

    public static SceneObject Tinted(this SceneObject thing, Rgba colour) =>
        Set(thing, () => thing.Require<Graphic>().Tint = colour);

    /// <summary>Switched off until the game switches it on.</summary>
    public static SceneObject Off(this SceneObject thing) => Set(thing, () => thing.Active = false);

    /// <summary>There but unseen, until the game fades it in.</summary>
    public static SceneObject Faded(this SceneObject thing) => Set(thing, () => MyUGUI.FadeImmediate(thing, 0));

    /// <summary>Hidden until its <see cref="ViewItemDisplay"/> is told to show it.</summary>
    public static SceneObject Appears(this SceneObject thing, DisplayAnimType how = DisplayAnimType.Scale) =>
        thing.Add<ViewItemDisplay>(display => display.displayAnimType = how).Owner;

    /// <summary>In view from the start, until its <see cref="ViewItemDisplay"/> is told to hide it.</summary>
    public static SceneObject Leaves(this SceneObject thing, DisplayAnimType how = DisplayAnimType.Fade) =>
        thing
            .Add<ViewItemDisplay>(display =>
                (display.displayAnimType, display.HideAtStart, display.ShowAtStart) = (how, false, true)
            )
            .Owner;

    /// <summary>What shows and hides a thing that <see cref="Appears"/> or <see cref="Leaves"/>.</summary>
    public static ViewItemDisplay View(this SceneObject thing) => thing.Require<ViewItemDisplay>();

    /// <summary>It appears without a sound.</summary>
    public static SceneObject Silently(this SceneObject thing) => Set(thing, () => thing.View().SoundDelayTime = -1);

    /// <summary>Swells and shrinks for ever. Give it to a picture whose own scale nothing else animates.</summary>
    public static SceneObject Pulses(this SceneObject thing, float depth = 0.07f) =>
        thing.Add<Pulse>(pulse => pulse.depth = depth).Owner;

    /// <summary>Drawn at a place of its own in the order of <see cref="Layer"/>, wherever it hangs in the tree.</summary>
    public static SceneObject OnLayer(this SceneObject thing, int order) =>
        thing.Add<UiCanvas>(canvas => (canvas.Order, canvas.OverridesOrder) = (order, true)).Owner;

    /// <summary>Keeps its distance from a <see cref="Corner"/> of its parent, whatever shape the window has.</summary>
    public static SceneObject Pinned(this SceneObject thing, Vector2 corner, Vector2 offset)
    {
        thing.Rect!.AnchorAt(corner);
        thing.AnchoredPosition = offset;
        return thing;
    }

    /// <summary>Turns and scales about this point of its parent, such as a marker, and otherwise stays as it is.</summary>
    public static SceneObject PivotAt(this SceneObject thing, Vector2 point)
    {
        var shift = thing.ToLocal(thing.Parent?.ToWorld(point) ?? point);
        var children = thing.Children.Select(child => (child, child.LocalPosition)).ToArray();
        thing.Rect!.Pivot += shift / thing.Rect.Size;
        thing.LocalPosition = point;
        foreach (var (child, place) in children)
            child.LocalPosition = place - shift;
        return thing;
    }

    /// <summary>Takes the pointer over its whole rectangle, and beyond it where that is too small for a child.</summary>
    public static SceneObject Touchable(this SceneObject thing, float margin = 0)
    {
        var bounds = thing.Rect!.Bounds;
        var size = Vector2.Max(
            bounds.Size + new Vector2(2 * margin),
            new Vector2(SmallestTouch) / Vector2.Abs(thing.LocalScale)
        );
        thing.AddThing("Touch", bounds.Centre, size).AsTouchArea();
        return thing;
    }

    /// <summary>Its rectangle takes the pointer, and shows nothing.</summary>
    public static SceneObject AsTouchArea(this SceneObject thing) =>
        thing.Add<UiImage>(image => image.Tint = Rgba.Clear).Owner;

    static SceneObject Set(SceneObject thing, Action change)
    {
        change();
        return thing;
    }
}
