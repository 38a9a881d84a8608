namespace LittleLadle.Game.Ui;

/// <summary>A clock that an impatient child can wind on, and that rattles when its time is up.</summary>
public sealed class ClockCtrl2 : ClockFace
{
    const float SkippedShare = 1f / 3;
    const float SkipSeconds = 0.25f;
    const float RattleSeconds = 2;

    public SceneObject? shakeTran;

    /// <summary>The seconds that were used up before the hands last set off.</summary>
    public float playTime;
    public float playStartTime;
    public bool isPlaying;

    // How far round the hands had come, as a share of their whole turn, when they set off on the leg that they are on.
    float legFrom;
    float legShare;
    float legStart;
    float legSeconds;

    public void Init() => rotate1.LocalAngles = rotate2.LocalAngles = Vector3.Zero;

    public void Play()
    {
        (playTime, legFrom, legShare) = (0, 0, 0);
        this.After(PopUp(), () =>
        {
            isPlaying = true;
            Rotate();
        });
    }

    public void Rotate()
    {
        playStartTime = Clock.Time;
        float left = MathF.Max(duration - playTime, 0);
        SetOff(1 - Turned, left);
        Tick(left);
    }

    /// <summary>Winds the hands on by a third, or by what is left of their turn, and goes on from there.</summary>
    public void FastForward()
    {
        StopTicking();
        SetOff(MathF.Min(SkippedShare, 1 - Turned), SkipSeconds);
        this.After(SkipSeconds, "Rotate", () =>
        {
            playTime += Clock.Time - playStartTime + duration * SkippedShare;
            Rotate();
        });
    }

    public override void Finish()
    {
        isPlaying = false;
        if (!shakeTran.IsAlive())
        {
            Leave();
            return;
        }
        shakeTran.Shake(RattleSeconds, strength: 50, vibrato: 500, randomness: 90);
        this.After(RattleSeconds, Leave);
    }

    protected override void OnUpdate()
    {
        if (isPlaying && Clock.Time - playStartTime > duration - playTime)
            Finish();
    }

    /// <summary>How far round the hands have come, as a share of their whole turn.</summary>
    float Turned => legFrom + legShare * (legSeconds > 0 ? Math.Clamp((Clock.Time - legStart) / legSeconds, 0, 1) : 1);

    void SetOff(float share, float seconds)
    {
        (legFrom, legShare, legStart, legSeconds) = (Turned, share, Clock.Time, seconds);
        TurnBy(share, seconds);
    }

    void Leave()
    {
        Hide();
        this.After(PopSeconds, finEvent.Raise);
    }
}
