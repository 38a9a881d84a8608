namespace LittleLadle.Game.Interaction;

/// <summary>A tool from which a liquid runs: the stream grows down from the spout, and leaves from there too.</summary>
public sealed class DaoYeTi : StreamPour
{
    public SceneObject? waterInsideIdleImage;
    public SceneObject? waterInsidePouringImage;
    public UiImage waterOutsideImage = null!;

    /// <summary>How much of the contents is gone in the end.</summary>
    public float waterAlphaChange = 1;

    public DaoYeTi() => soundName = "倒牛奶";

    protected override (SceneObject? Idle, SceneObject? Pouring) Contents =>
        (waterInsideIdleImage, waterInsidePouringImage);

    /// <summary>Makes the stream an empty image that fills from the top.</summary>
    public void EditorInit()
    {
        waterOutsideImage.FillMethod = FillMethod.Vertical;
        waterOutsideImage.FillOrigin = FillOrigin.Top;
        waterOutsideImage.FillAmount = 0;
    }

    protected override void OnStart()
    {
        waterOutsideImage.FillAmount = 0;
        base.OnStart();
    }

    protected override void Pour()
    {
        // The last pour has left it filling from the bottom, and no stream runs upwards.
        waterOutsideImage.FillOrigin = FillOrigin.Top;
        waterOutsideImage.TweenFill(1, TiltSeconds);
        base.Pour();
    }

    protected override void Flow()
    {
        float seconds = MathF.Max(pourTotalTime - 2 * TiltSeconds, 0);
        MyUGUI.Fade(waterInsidePouringImage, 1 - waterAlphaChange, seconds);
        MyUGUI.Fade(showItem, 1, seconds);
        ReportStart();
        waterOutsideImage.FillOrigin = FillOrigin.Bottom;
        waterOutsideImage.TweenFill(0, TiltSeconds).Delayed(seconds).Then(Finish);
    }
}
