namespace LittleLadle.Platform;

/// <summary>The size that an object asks of the layout or the grid that it lies in.</summary>
public sealed class LayoutWish : Component
{
    /// <summary>Without one, the width of its rectangle counts.</summary>
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    internal static Vector2 SizeOf(UiRect rect)
    {
        var (wish, size) = (rect.Wish.In(rect.Owner), rect.Size);
        return new(wish?.PreferredWidth ?? size.X, wish?.PreferredHeight ?? size.Y);
    }
}
