namespace LittleLadle.Game.Interaction;

/// <summary>Something that the child turns round and round, tick by tick, until it is done.</summary>
public abstract class TurningControl : Behaviour
{
    /// <summary>The shortest time between two ticks, and the share of a second that each one counts for.</summary>
    protected const float TickSeconds = 0.1f;
    const float TurnSeconds = 0.2f;

    public readonly FloatEvent ValueChangeEvent = new();
    public MyMessage finMsg = new();

    /// <summary>The seconds of turning that fill it.</summary>
    public float durationTime = 1;

    /// <summary>Never reset and not capped, so a control finishes once in its life.</summary>
    public float completion;
    public bool isFinish;

    /// <summary>The finger is on it.</summary>
    public bool startCheck;
    public float lastCheckTime;
    public ParticleEmitter? particle;

    /// <summary>The spoon or handle that each tick turns by <see cref="ItemRotateAngle"/>.</summary>
    public SceneObject? rotateItem;
    public float ItemRotateAngle = -10;

    protected bool IsTickDue => Clock.Time > lastCheckTime + TickSeconds;

    public abstract void Play();

    public abstract void RotateOneTime();

    public abstract void Finish();

    protected override void OnStart() => isFinish = false;

    protected void ShowTurn()
    {
        GameObjectTools.SetActive(particle, true);
        particle.IfAlive()?.Play();
        if (!rotateItem.IsAlive())
            return;
        rotateItem.KillTweens();
        rotateItem.TweenAngles(rotateItem.Angles + new Vector3(0, 0, ItemRotateAngle), TurnSeconds);
    }

    /// <summary>True for the one tick that fills it.</summary>
    protected bool CountTick()
    {
        completion += TickSeconds / durationTime;
        ValueChangeEvent.Raise(completion);
        if (completion < 1 || isFinish)
            return false;
        return isFinish = true;
    }
}
