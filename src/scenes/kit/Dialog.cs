namespace LittleLadle.Scenes;

/// <summary>A framed panel with a title on a ribbon, in front of the dimmed scene.</summary>
/// <param name="Root">As large as the screen, and on the dialogs' layer.</param>
public sealed record Dialog(SceneObject Root, SceneObject Shade, SceneObject Panel)
{
    /// <summary>Lets the shade fade in and the panel pop up; both are hidden until then.</summary>
    public (ViewItemDisplay Shade, ViewItemDisplay Panel) Appear()
    {
        var shade = Shade.Appears(DisplayAnimType.Fade).Require<ViewItemDisplay>();
        shade.SoundDelayTime = -1;
        return (shade, Panel.Appears().Require<ViewItemDisplay>());
    }
}
