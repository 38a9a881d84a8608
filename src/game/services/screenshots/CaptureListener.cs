namespace LittleLadle.Game.Services;

/// <summary>Has a hand in every photo that is taken while it is enabled.</summary>
public abstract class CaptureListener : Behaviour
{
    /// <summary>Just before the screen is photographed at one resolution.</summary>
    public abstract void StartCallback(CaptureRecord resolution);

    /// <summary>Just after, in the same frame.</summary>
    public abstract void EndCallback(CaptureRecord resolution);

    protected override void OnEnable()
    {
        ScreenCapture.BeforeCapture.AddListener1Time(StartCallback);
        ScreenCapture.AfterCapture.AddListener1Time(EndCallback);
    }

    protected override void OnDisable()
    {
        ScreenCapture.BeforeCapture.RemoveListener(StartCallback);
        ScreenCapture.AfterCapture.RemoveListener(EndCallback);
    }
}
