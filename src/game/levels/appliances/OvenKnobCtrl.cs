namespace LittleLadle.Game.Levels;

/// <summary>A knob that points at the finger. Its marker blinks within the right sector, where letting go finishes it.</summary>
public sealed class OvenKnobCtrl : Finishing
{
    const float SmallestTurn = 0.1f;
    const float ClickSeconds = 0.1f;
    const float TestSeconds = 1.5f;

    public SceneObject rotateSlot = null!;

    /// <summary>Holds the marker, and shows while the knob is live.</summary>
    public SceneObject biaoShiPack = null!;

    /// <summary>The marker, with a <see cref="UIFadeAnim"/>.</summary>
    public SceneObject biaoShi = null!;

    /// <summary>Their angles bound the sector: the start has the larger one, and it cannot reach across 0.</summary>
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;
    public bool touchDown;
    public Vector2 lastDirection;
    public float lastAngleZ;
    public bool isPlaying;

    public void Play()
    {
        isPlaying = true;
        MyUGUI.Fade(biaoShiPack, 1);
    }

    public override void Finish()
    {
        isPlaying = false;
        MyUGUI.Fade(biaoShiPack, 0);
        base.Finish();
    }

    public void KeyUp()
    {
        bool isRight = Check();
        if (isRight)
            Finish();
        Log.Info(isRight ? "Finish" : "UnFinish");
    }

    public bool Check()
    {
        Log.Info($"rotateSlot:{rotateSlot.Angle}");
        Log.Info($"startPos:{startPos.Angle}");
        Log.Info($"endPos:{endPos.Angle}");
        return endPos.Angle <= rotateSlot.Angle && rotateSlot.Angle <= startPos.Angle;
    }

    public void LookAt(SceneObject transform, Vector2 lastDirection, Vector2 targetPosition) =>
        MyUGUI.LookAt(transform, targetPosition);

    /// <summary>Turns on, never back, until it is upright again.</summary>
    public void Back0(float time) => MyUGUI.RotateAdd(rotateSlot, new(0, 0, 360 - rotateSlot.Angle), time);

    public void Back0Test() => Back0(TestSeconds);

    protected override void OnWake() => MyUGUI.FadeImmediate(biaoShiPack, 0);

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        if (Pointer.WentDown)
            lastDirection = Degrees.ToDirection(rotateSlot.Angle + 90);
        if (Pointer.WentUp)
            KeyUp();
        if (Pointer.IsHeld)
            LookAt(rotateSlot, lastDirection, Pointer.WorldPosition);
        if (MathF.Abs(rotateSlot.LocalAngle - lastAngleZ) > SmallestTurn)
            ReportTurn();
    }

    void ReportTurn()
    {
        lastAngleZ = rotateSlot.LocalAngle;
        if (LimitExec.IsUsable("", ClickSeconds, this))
            MyPlaySound.Play("旋钮");
        var blink = biaoShi.Require<UIFadeAnim>();
        if (Check())
            blink.Play();
        else
        {
            blink.Stop();
            blink.ShowImmediately();
        }
    }
}
