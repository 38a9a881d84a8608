namespace LittleLadle.Game.Ui;

// Layering and sizing, without motion.
public static partial class MyUGUI
{
    /// <summary>The drawing order of whatever is lifted above the rest of the screen.</summary>
    public const int TopOrder = 88;

    /// <summary>The drawing order of what must show even above a lifted item.</summary>
    public const int TopmostOrder = 102;

    public static void ToTop(SceneObject? tran) => SetOrder(tran, TopOrder, overrides: true);

    public static void ToTop2(SceneObject? tran) => SetOrder(tran, TopmostOrder, overrides: true);

    /// <summary>Sorts with its parent again. Its canvas stays, and needs nothing more to take the pointer.</summary>
    public static void ToNormal(SceneObject? tran) => SetOrder(tran, 0, overrides: false);

    /// <summary>Gives the object a canvas of its own with this drawing order, which counts while it overrides.</summary>
    public static void SetOrder(SceneObject? thing, int order, bool overrides = true)
    {
        if (thing.IfAlive()?.GetOrAdd<UiCanvas>() is { } canvas)
            (canvas.Order, canvas.OverridesOrder) = (order, overrides);
    }

    /// <summary>Stretches the object over its parent; its children stay where they are.</summary>
    public static void ToFullScreen(SceneObject? tran) => Stretch(tran, 1);

    public static void ToFullScreen2(SceneObject? tran) => Stretch(tran, 1.1f);

    /// <summary>Resizes a picture in its own proportions, and scales anything else.</summary>
    public static void RectScaleWithWidth(SceneObject? tran, int width) => FitTo(tran, width, size => size.X);

    public static void RectScaleWithHeight(SceneObject? tran, int height) => FitTo(tran, height, size => size.Y);

    static void Stretch(SceneObject? thing, float scale)
    {
        if (!thing.IsAlive())
            return;
        var rect = thing.GetOrAdd<UiRect>();
        var offset = thing.AnchoredPosition;
        rect.Stretch();
        thing.LocalScale = new(scale);
        foreach (var child in thing.Children.Where(child => child.Rect is not null))
            child.AnchoredPosition += offset;
    }

    static void FitTo(SceneObject? thing, int length, Func<Vector2, float> side)
    {
        if (thing.IfAlive()?.Rect is not { } rect)
            return;
        var pictureSize = rect.Owner.Get<UiImage>()?.Sprite?.Size;
        float present = pictureSize is null ? MathF.Round(side(rect.Size)) : side(pictureSize.Value);
        if (present == 0)
            Log.Warning($"{thing} has no size to scale from.");
        else if (pictureSize is { } size)
            rect.SizeDelta = size * length / present;
        else
            rect.Owner.LocalScale = new(length / present);
    }
}
