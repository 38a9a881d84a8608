namespace LittleLadle.Game.Services;

/// <summary>Takes a photo and shows it, to be kept or thrown away.</summary>
public sealed class MyValidationCanvas : Behaviour
{
    const float SecondsBetweenPhotos = 1.5f;

    static readonly RunLocal<MyValidationCanvas?> instance = new();

    /// <summary>The scene's, when left empty.</summary>
    public ScreenCapture? m_ScreenshotManager;
    public UiCanvas m_Canvas = null!;
    public UiImage m_Texture = null!;
    public UiButton saveBtn = null!;
    public UiButton cancelBtn = null!;
    public bool isInstance;

    /// <summary>The first that woke with <see cref="isInstance"/>.</summary>
    public static MyValidationCanvas? Instance => instance.Value.IfAlive();

    ViewItemDisplay View => Owner.GetOrAdd<ViewItemDisplay>();

    public void Capture()
    {
        if (!LimitExec.IsUsable("Capture", SecondsBetweenPhotos, this))
            return;
        m_ScreenshotManager ??= World.FindFirst<ScreenCapture>();
        ScreenCapture.Ended.AddListener1Time(OnCaptureEndDelegate);
        m_ScreenshotManager?.Capture();
    }

    public void OnCaptureEndDelegate()
    {
        ScreenCapture.Ended.RemoveListener(OnCaptureEndDelegate);
        m_Texture.Texture = m_ScreenshotManager?.FirstActive?.Texture;
        View.Show(checkIsShowing: true);
        m_Canvas.Enabled = true;
    }

    public void OnSaveCallback()
    {
        m_ScreenshotManager?.Export();
        Leave();
    }

    public void OnDiscardCallback()
    {
        MyPlaySound.Play("daojuchuxian");
        Leave();
    }

    protected override void OnWake()
    {
        if (isInstance)
            instance.Value = Instance ?? this;
    }

    protected override void OnStart()
    {
        saveBtn.Clicked.AddListener(OnSaveCallback);
        cancelBtn.Clicked.AddListener(OnDiscardCallback);
    }

    void Leave()
    {
        // At once, so that a double click does not save the photo twice.
        MyUGUI.SetInput(Owner, false);
        View.Hide(checkIsShowing: true);
    }
}
