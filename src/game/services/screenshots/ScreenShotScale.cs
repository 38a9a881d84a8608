/*
 * Derives a whole pose from one number, scaleValue: the scale of the people and backgrounds, and
 * how far each prop has slid between its two places. The slider hands its value straight to
 * ScaleValueChange, while a drag adds its vertical movement to the current value in ScaleChange
 * and then takes the same path. OnStart only subscribes to these two inputs, so the pose stays as
 * the scene has it until ScaleValueChange is first called.
 */
namespace LittleLadle.Game.Services;

/// <summary>Poses a photo: one slider, or a drag up and down, brings the people closer and shifts the props.</summary>
public sealed class ScreenShotScale : Behaviour
{
    const string Click = "咔";
    const float DragForWholeRange = 500;

    static readonly RunLocal<ScreenShotScale?> instance = new();

    public SceneObject? item;
    public SceneObject? itemPos1;
    public SceneObject? itemPos2;
    public SceneObject?[] peopleTrans = [];
    public ScreenShotItemPos?[] ItemArray = [];
    public SceneObject?[] bgTrans = [];

    /// <summary>The backgrounds' scale at the values 0 and 1.</summary>
    public float scaleMin = 0.55f,
        scaleMax = 0.6f;
    public float peopleScaleMin = 0.7f,
        peopleScaleMax = 1;
    public float scaleValue = 0.5f;
    public TouchAreaBase? touchArea;
    public UiSlider? scaleSlider;

    public static ScreenShotScale? Instance => instance.Value.IfAlive();

    /// <summary>Saves the whole screen in the data folder, beside any earlier photos.</summary>
    public static void CaptureScreenshot() =>
        ScreenCapture.CaptureScreen(Screen.PixelsPerUnit, photo =>
            Folders.Data.Write(Folders.Data.FreeName("Photo.png"), photo.ToPng)
        );

    /// <param name="delta">How far the finger has moved since the last frame.</param>
    public void ScaleChange(Vector2 delta)
    {
        MyPlaySound.Play(Click);
        // The division comes first: from 0.5, a move of 100 adds 0.2 and gives 0.7, while 400
        // would give 1.3 and is held at 1.
        ScaleValueChange(Math.Clamp(scaleValue + delta.Y / DragForWholeRange, 0, 1));
    }

    public void ScaleValueChange(float value)
    {
        scaleValue = value;
        MyPlaySound.Play(Click);
        // The single prop is optional and passed over silently, whereas a null entry in ItemArray
        // reaches Slide as three nulls and is logged.
        if (item.IsAlive())
            Slide(item, itemPos1, itemPos2);
        Scale(peopleTrans, peopleScaleMin, peopleScaleMax);
        Scale(bgTrans, scaleMin, scaleMax);
        foreach (var prop in ItemArray)
            Slide(prop?.Item, prop?.PosA, prop?.PosB);
    }

    public void ToMap() { }

    public void ToNext() { }

    public void Restart() { }

    public void Step1End() { }

    protected override void OnWake() => instance.Value = this;

    protected override void OnStart()
    {
        touchArea?.OnTouch.AddListener(ScaleChange);
        scaleSlider?.ValueChanged.AddListener(ScaleValueChange);
    }

    static void ReportMissing() => Log.Error("item is null");

    void Slide(SceneObject? prop, SceneObject? from, SceneObject? to)
    {
        if (prop.IsAlive() && from.IsAlive() && to.IsAlive())
            prop.Position = Vector2.Lerp(from.Position, to.Position, scaleValue);
        else
            ReportMissing();
    }

    void Scale(SceneObject?[] things, float least, float most)
    {
        foreach (var thing in things)
        {
            // At 0.5, the people's 0.7 to 1 gives 0.85. The clamp matters because ScaleValueChange
            // stores its value as given.
            if (thing.IsAlive())
                thing.LocalScale = new(float.Lerp(least, most, Math.Clamp(scaleValue, 0, 1)));
            else
                ReportMissing();
        }
    }
}
