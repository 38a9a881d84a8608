namespace LittleLadle.Game.Levels;

/// <summary>A mixer that runs for as long as the child keeps turning its control.</summary>
public sealed class JiaoBanQiAnim : MixerMachine
{
    public RotatingTouchControl rotatingTouchControl = null!;
    public UIFrameAnim frameAnim = null!;

    /// <summary>The game time of the last tick.</summary>
    public float startTime = float.MinValue;

    /// <summary>How long it runs on after a tick.</summary>
    public float intervalTime = 0.5f;
    public bool isPlaying;

    protected override UIFrameAnim Frames => frameAnim;

    /// <summary>One tick of the control.</summary>
    public void Play()
    {
        if (!isPlaying)
            AnimStart();
        (isPlaying, startTime) = (true, Clock.Time);
    }

    protected override void OnWake() => rotatingTouchControl.animEvent.AddListener(Play);

    protected override void OnUpdate()
    {
        if (!isPlaying || Clock.Time < startTime + intervalTime)
            return;
        isPlaying = false;
        AnimEnd();
    }
}
