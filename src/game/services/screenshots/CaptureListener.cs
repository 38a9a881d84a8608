namespace LittleLadle.Game.Services;

/// <summary>Has a hand in every photo that is taken while it is enabled.</summary>
public abstract class CaptureListener : Behaviour
{
    /// <summary>Just before the screen is photographed at one resolution.</summary>
    public abstract void StartCallback(CaptureRecord resolution);

    /// <summary>Just after, in the same frame: the photo itself comes some frames later.</summary>
    public abstract void EndCallback(CaptureRecord resolution);

    /// <summary>When the photo is there, in the record's texture, which may be replaced.</summary>
    public virtual void DevelopedCallback(CaptureRecord resolution) { }

    protected override void OnEnable()
    {
        ScreenCapture.BeforeCapture.AddListener1Time(StartCallback);
        ScreenCapture.Taken.AddListener1Time(EndCallback);
        ScreenCapture.AfterCapture.AddListener1Time(DevelopedCallback);
    }

    protected override void OnDisable()
    {
        ScreenCapture.BeforeCapture.RemoveListener(StartCallback);
        ScreenCapture.Taken.RemoveListener(EndCallback);
        ScreenCapture.AfterCapture.RemoveListener(DevelopedCallback);
    }
}
