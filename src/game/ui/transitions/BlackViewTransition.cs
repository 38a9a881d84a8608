/*
 * Draws a temporary black sheet that is opaque at 0.5 seconds, when the base class swaps the
 * canvases, and clear again at 1 second.
 */
namespace LittleLadle.Game.Ui;

/// <summary>The screen fades to black and comes back with the next step.</summary>
public sealed class BlackViewTransition : ViewTransition
{
    public static BlackViewTransition Instance => GetActiveBlackView();

    public static BlackViewTransition GetActiveBlackView() => FindOrCreate<BlackViewTransition>();

    protected override void Cover()
    {
        // Without a canvas no black appears, yet the swap and messages still run from Play.
        if ((canvasOld.IfAlive() ?? Owner).FindAbove<UiCanvas>() is not { } canvas)
            return;
        var cover = canvas.Owner.AddChildRect("blackGO");
        MyUGUI.ToFullScreen(cover);
        cover.Add<UiImage>(image => image.Tint = Rgba.Black);
        cover.Add<DestroyByTime>(life => life.time = End);
        var opacity = cover.Add<OpacityGroup>(group => group.Alpha = 0);
        opacity.TweenAlpha(1, Midpoint).Then(() => opacity.TweenAlpha(0, End - Midpoint));
    }
}
