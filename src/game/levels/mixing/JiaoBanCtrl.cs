namespace LittleLadle.Game.Levels;

/// <summary>The child stirs a bowl with her finger, until the loose ingredients have become one mass.</summary>
public sealed class JiaoBanCtrl : Finishing
{
    const float StirrerSeconds = 0.5f;
    const float TickSeconds = 0.1f;

    public BlenderAnim jiaoBanBangView = null!;
    public RotatingTouchControl touchControl = null!;

    /// <summary>The pictures of the mixed mass.</summary>
    public SceneObject[] displayImgArray = [];

    /// <summary>The pictures of the loose ingredients.</summary>
    public SceneObject[] hideImgArray = [];

    /// <summary>Pictures that are mirrored back and forth, so that they seem to go round.</summary>
    public SceneObject[] rotateTranArray = [];

    /// <summary>The stirring area is unseen while the finger is down.</summary>
    public bool isHideWhenTouch = true;
    public bool isPlaying;

    public void Play()
    {
        isPlaying = true;
        jiaoBanBangView.Show();
        this.After(StirrerSeconds, touchControl.Play);
        this.After(StirrerSeconds, () => MyUGUI.ToTop(touchControl.Owner));
    }

    public void ValueChange(float value)
    {
        foreach (var mixed in displayImgArray)
            MyUGUI.Fade(mixed, value, TickSeconds);
        foreach (var loose in hideImgArray)
            MyUGUI.Fade(loose, 1 - value, TickSeconds);
        if (rotateTranArray is [] || !LimitExec.IsUsable("ChangeRotate", TickSeconds, this))
            return;
        foreach (var picture in rotateTranArray)
            picture.LocalAngles += new Vector3(0, 180, 0);
    }

    public override void Finish()
    {
        isPlaying = false;
        jiaoBanBangView.Hide();
        this.After(StirrerSeconds, base.Finish);
    }

    protected override void OnWake()
    {
        touchControl.ValueChangeEvent.AddListener(ValueChange);
        touchControl.finEvent.AddListener(Finish);
        foreach (var mixed in displayImgArray)
            MyUGUI.FadeImmediate(mixed, 0);
    }

    protected override void OnUpdate()
    {
        if (isPlaying && isHideWhenTouch)
            MyUGUI.FadeImmediate(touchControl.Owner, Pointer.IsHeld ? 0 : 1);
    }
}
