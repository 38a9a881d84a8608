namespace LittleLadle.Game.DressUpSystem;

/// <summary>Shows and hides a piece or an item button. While it is hidden, its image holds no picture.</summary>
public sealed class ImageDisplay : Behaviour
{
    /// <summary>The picture that the image gets back.</summary>
    public Sprite? sprite;

    /// <summary>When empty, the image on the same object.</summary>
    public UiImage? image;

    UiImage? Image => image ??= Owner.Get<UiImage>();

    /// <summary>The rubbed picture that draws on the same image.</summary>
    ImageChange? Rubbed =>
        Owner.Get<ImageChange>() is { } rubbed && (rubbed.displayImg ?? Image) == Image ? rubbed : null;

    public static void Set(SceneObject thing, bool isShown)
    {
        var display = thing.GetOrAdd<ImageDisplay>();
        if (isShown)
            display.Show();
        else
            display.Hide();
    }

    public void Show()
    {
        if (Image is { } shown)
            (shown.Enabled, shown.Sprite) = (true, sprite ?? shown.Sprite);
        // What is half rubbed on comes back half rubbed on.
        Rubbed?.Draw();
        Owner.Active = true;
    }

    public void Hide()
    {
        EditorInit();
        if (Image is { } shown && sprite is not null)
        {
            // It may be started afresh while hidden, when it could no longer read its picture from the image.
            Rubbed?.originTexture ??= sprite.ToTexture();
            (shown.Enabled, shown.Sprite) = (false, null);
        }
        Owner.Active = false;
    }

    /// <summary>Makes what the image has been given, such as a loaded painting, the picture that it gets back.</summary>
    public void KeepPicture() => sprite = Image?.Sprite ?? sprite;

    public void EditorInit() => sprite ??= Image?.Sprite;
}
