namespace LittleLadle.Platform;

/// <summary>Gives its tree a place in the drawing order: higher orders are drawn, and hit, on top.</summary>
public sealed class UiCanvas : Component
{
    /// <summary>Remembered while <see cref="OverridesOrder"/> is off.</summary>
    public int Order { get; set; }

    /// <summary>While off, a nested canvas sorts with the canvas above it.</summary>
    public bool OverridesOrder { get; set; }

    /// <summary>While off, nothing in its tree is drawn or hit, though its behaviours run on.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>A root object that covers the screen and whose children are measured in UI units.</summary>
    public static SceneObject CreateRoot(string name, int order = 0)
    {
        var root = new SceneObject(name) { LocalScale = new(1 / Screen.UnitsPerWorldUnit) };
        root.Add<UiRect>(rect => rect.IsScreen = true);
        root.Add<UiCanvas>(canvas => (canvas.Order, canvas.OverridesOrder) = (order, true));
        return root;
    }
}
