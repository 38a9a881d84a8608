namespace LittleLadle.Game.Ui;

/// <summary>What the story panels do alike to their pieces.</summary>
static class StoryPieces
{
    const string NextButtonName = "nextBtn";

    public static ViewItemDisplay View(this SceneObject piece) => piece.GetOrAdd<ViewItemDisplay>();

    /// <summary>Makes an unseen button that covers its parent, out of this object or out of a new child of the panel.</summary>
    public static UiButton TapAnywhere(SceneObject panel, SceneObject? existing = null)
    {
        var cover = existing ?? panel.AddChildRect(NextButtonName);
        MyUGUI.ToFullScreen(cover);
        if (cover.Get<UiImage>() is null)
            cover.Add<UiImage>(image => image.Tint = Rgba.Clear);
        return cover.GetOrAdd<UiButton>();
    }
}
