namespace LittleLadle.Game.Ui;

/// <summary>The cooking timer: a marker runs from "too early" through "just right" to "too late" until it is stopped.</summary>
public sealed class ProgressBarGame : FinishingSingleton<ProgressBarGame>
{
    public const int NotRun = -1;
    public const int TooEarly = 0;
    public const int JustRight = 1;
    public const int TooLate = 2;

    public SceneObject mark = null!;

    /// <summary>The two ends of the bar.</summary>
    public SceneObject pos1 = null!,
        pos2 = null!;

    /// <summary>The two ends of the good zone.</summary>
    public SceneObject startPos = null!,
        endPos = null!;

    /// <summary>The seconds of each of the three legs.</summary>
    public float time1;
    public float time2;
    public float time3;
    public readonly SceneEvent event0 = new();
    public readonly SceneEvent event1 = new();
    public readonly SceneEvent event2 = new();

    /// <summary>The leg that the marker is in, or was stopped in.</summary>
    public int value = NotRun;

    public void Init() => mark.Position = pos1.Position;

    /// <summary>Does not end a run that is under way: <see cref="Stop"/> first.</summary>
    public void Play()
    {
        Init();
        RunLeg(TooEarly);
    }

    public void Stop() => mark.KillTweens();

    void RunLeg(int leg)
    {
        var (goal, entered) = leg switch
        {
            TooEarly => (startPos, event0),
            JustRight => (endPos, event1),
            _ => (pos2, event2),
        };
        value = leg;
        // In the bar's own space, which may still be popping up; and before the event, whose listener may stop it.
        var run = mark.TweenLocalPosition(mark.Parent!.ToLocal(goal.Position), time1).Eased(Ease.Linear);
        if (leg < TooLate)
            run.Then(() => RunLeg(leg + 1));
        entered.Raise();
    }
}
