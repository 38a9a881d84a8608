namespace LittleLadle.Game.Interaction;

/// <summary>A patch to scrub: it reports every little stroke of the finger that pressed it.</summary>
public sealed class MyTouchPad : Behaviour, IPressHandler, IReleaseHandler
{
    public readonly SceneEvent touchEvent = new();
    public float checkTimeInterval = 0.1f;

    /// <summary>Screen units from where the last stroke was reported, even if that was in an earlier press.</summary>
    public float checkDistanceInterval = 5;
    public bool startCheck;
    public float lastCheckTime;
    public Vector2 lastTouchPos;
    public bool isPlaying;

    public void Play() => isPlaying = true;

    public void Stop() => isPlaying = false;

    void IPressHandler.OnPress() => startCheck = true;

    void IReleaseHandler.OnRelease() => startCheck = false;

    /// <summary>It is not told of a release that comes while it is off.</summary>
    protected override void OnDisable() => startCheck = false;

    protected override void OnUpdate()
    {
        if (!isPlaying || !startCheck || Clock.Time <= lastCheckTime + checkTimeInterval)
            return;
        if (Vector2.Distance(lastTouchPos, Pointer.Position) <= checkDistanceInterval)
            return;
        touchEvent.Raise();
        (lastTouchPos, lastCheckTime) = (Pointer.Position, Clock.Time);
    }
}
