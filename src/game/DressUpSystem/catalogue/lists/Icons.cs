namespace LittleLadle.Game.DressUpSystem;

/// <summary>What the buttons and cells of a catalogue do with their icons.</summary>
static class Icons
{
    public static void ShowAtOwnSize(this UiImage icon, Sprite picture)
    {
        icon.Sprite = picture;
        icon.UseNativeSize();
    }

    /// <summary>The room that an icon needs; without one, the least.</summary>
    public static Vector2 RoomFor(SceneObject? icon, float minWidth, float minHeight) =>
        Vector2.Max(new(minWidth, minHeight), icon?.Rect?.Size ?? default);
}
