namespace LittleLadle.Game.Interaction;

/// <summary>A crank: its handle follows the finger round the pivot, and every good swing counts.</summary>
public sealed class RotatingTouchControl2 : TurningControl
{
    const float SwingDegrees = 30;
    const float ArrowFadeSeconds = 0.5f;

    /// <summary>The handle's local angles at the last tick.</summary>
    public Vector3 lastTouchAngle;

    /// <summary>Where a press takes hold of the crank.</summary>
    public SceneObject touchArea = null!;

    /// <summary>The handle, which points its top at the finger.</summary>
    public SceneObject touchRotate = null!;
    public SceneObject? guideArrow;
    public float lastSoundTime;

    bool hasPlayed;

    public override void Play() => touchArea.Active = hasPlayed = true;

    public override void RotateOneTime()
    {
        Log.Info("RotateOneTime");
        if (Clock.Time > lastSoundTime + TickSeconds)
        {
            MyPlaySound.Play("搅拌");
            lastSoundTime = Clock.Time;
        }
        ShowTurn();
        if (!CountTick())
            return;
        finMsg.SendMessage();
        Finish();
    }

    public override void Finish() => touchArea.Active = startCheck = false;

    protected override void OnStart()
    {
        base.OnStart();
        touchArea.GetOrAddComponent<PointerDown>().trigger.AddListener(() => SetHeld(true));
        touchArea.Active = hasPlayed;
        lastTouchAngle = touchRotate.LocalAngles;
    }

    protected override void OnUpdate()
    {
        if (!startCheck)
            return;
        if (!Pointer.IsHeld)
        {
            SetHeld(false);
            return;
        }
        touchRotate.Angle = Degrees.Of(Pointer.WorldPosition - touchRotate.Position) - Degrees.Of(Vector2.UnitY);

        // The angles are compared plainly, so that stepping across 0 counts as a swing too.
        if (!IsTickDue || MathF.Abs(lastTouchAngle.Z - touchRotate.LocalAngle) <= SwingDegrees)
            return;
        RotateOneTime();
        (lastTouchAngle, lastCheckTime) = (touchRotate.LocalAngles, Clock.Time);
    }

    void SetHeld(bool isHeld)
    {
        startCheck = isHeld;
        MyUGUI.Fade(guideArrow, isDisplay: !isHeld, ArrowFadeSeconds);
    }
}
