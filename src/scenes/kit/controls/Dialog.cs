namespace LittleLadle.Scenes;

/// <summary>A framed panel with a title on a ribbon, in front of the dimmed scene.</summary>
/// <param name="Root">As large as the screen, and on the dialogs' layer.</param>
public sealed record Dialog(SceneObject Root, SceneObject Shade, SceneObject Panel)
{
    /// <summary>Lets the shade fade in and the panel pop up; both are hidden until then.</summary>
    public (ViewItemDisplay Shade, ViewItemDisplay Panel) Appear() =>
        (Shade.Appears(DisplayAnimType.Fade).Silently().View(), Panel.Appears().View());
}
