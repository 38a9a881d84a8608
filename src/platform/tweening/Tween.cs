namespace LittleLadle.Platform;

/// <summary>
/// One change over game time, and the handle on it. It runs from its creation, also on an inactive object, and dies
/// silently with its target. Once it has ended, the handle does nothing.
/// </summary>
public sealed class Tween
{
    /// <summary>The number of passes of a tween that never ends.</summary>
    public const int Forever = -1;

    const float SlowestSpeed = 1e-6f;

    readonly Action begin;
    readonly Action<float> apply;
    readonly float seconds;
    Action? started;
    Action? updated;
    Action? completed;
    Ease ease = Ease.OutQuad;
    Curve? curve;
    RepeatKind repeatKind;
    int passes = 1;
    float speed = 1;
    double origin;
    bool hasBegun;
    bool hasEnded;

    /// <param name="begin">Reads the start value when the delay ends.</param>
    /// <param name="apply">Writes a share of the way.</param>
    internal Tween(SceneThing target, float seconds, Action begin, Action<float> apply)
    {
        (Target, this.seconds, this.begin, this.apply) = (target, MathF.Max(seconds, 0), begin, apply);
        origin = RunningTweens.Current.Add(this);
    }

    /// <summary>True from its creation, through its delay, until it completes or is killed.</summary>
    public bool IsRunning => !hasEnded && !Target.IsDestroyed;

    public float Delay { get; private set; }

    /// <summary>The seconds of all its passes, without the delay; infinite for an endless one.</summary>
    public float Duration => passes < 0 ? float.PositiveInfinity : seconds * passes;

    internal SceneThing Target { get; }

    /// <summary>Set for a punch, which ends where it began.</summary>
    internal bool IsPunch { get; set; }

    internal double EndMoment => MomentAt((double)Delay + Duration);

    /// <summary>Tweens any number. <paramref name="target"/> is what it is killed through and dies with.</summary>
    public static Tween Value(SceneThing target, float from, float to, float seconds, Action<float> apply) =>
        Of(target, () => from, apply, to, seconds);

    /// <summary>Tweens a number from whatever it is when the delay ends.</summary>
    public static Tween Of(SceneThing target, Func<float> read, Action<float> write, float to, float seconds) =>
        From(target, seconds, read, (from, share) => write(float.Lerp(from, to, share)));

    /// <summary>Tweens anything: <paramref name="write"/> gets the start value and the eased share of the way.</summary>
    public static Tween From<T>(SceneThing target, float seconds, Func<T> read, Action<T, float> write)
    {
        T from = default!;
        return new(target, seconds, () => from = read(), share => write(from, share));
    }

    public Tween Eased(Ease ease)
    {
        (this.ease, curve) = (ease, null);
        return this;
    }

    public Tween Eased(Curve curve)
    {
        this.curve = curve;
        return this;
    }

    /// <summary>Sets the seconds between its creation and its start.</summary>
    public Tween Delayed(float seconds)
    {
        Delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Sets the number of passes in all; a negative number is <see cref="Forever"/>.</summary>
    public Tween Repeated(int passes, RepeatKind kind = RepeatKind.Restart)
    {
        (this.passes, repeatKind) = (passes == 0 ? 1 : passes, kind);
        return this;
    }

    /// <summary>Plays on from where it is, this many times as fast as it was made.</summary>
    public Tween AtSpeed(float factor)
    {
        factor = MathF.Max(factor, SlowestSpeed);
        origin = Clock.Now - (Clock.Now - origin) * speed / factor;
        speed = factor;
        return this;
    }

    /// <summary>Adds an action for the moment its delay ends.</summary>
    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    /// <summary>Adds an action that follows every write, the last one too.</summary>
    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Adds a completion, after those that it has. The tween has ended by the time they run.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends it where it stands; nothing runs.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>Jumps to the end and runs the completions inside this call. An endless tween is only killed.</summary>
    public void Complete()
    {
        if (passes < 0)
            Kill();
        if (!Start())
            return;
        hasEnded = true;
        Write(passes - 1, 1);
        RunDue(completed);
    }

    /// <summary>Writes the value of the present moment, which lies before its end.</summary>
    internal void Advance()
    {
        if (!Clock.HasReached(MomentAt(Delay)) || !Start())
            return;
        double done = seconds > 0 ? Math.Max((Clock.Now - origin) * speed - Delay, 0) / seconds : 0;
        Write((int)done, (float)(done % 1));
    }

    static void RunDue(Action? actions)
    {
        if (actions is not null)
            Happenings.CountDue();
        RunEach(actions);
    }

    static void RunEach(Action? actions)
    {
        foreach (var action in Delegate.EnumerateInvocationList(actions))
            Guard.Run(action);
    }

    double MomentAt(double ownSeconds) => origin + ownSeconds / speed;

    /// <summary>False when it has ended, which its own start action may have seen to.</summary>
    bool Start()
    {
        if (IsRunning && !hasBegun)
        {
            begin();
            hasBegun = true;
            RunDue(started);
        }
        return IsRunning;
    }

    void Write(int pass, float time)
    {
        if (repeatKind == RepeatKind.BackAndForth && pass % 2 == 1)
            time = 1 - time;
        float share = curve?.At(time) ?? ease.At(time);
        Guard.Run(repeatKind == RepeatKind.Incremental ? pass + share : share, apply);
        RunEach(updated);
    }
}
