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

    public void Init() => rotate1.LocalAngles = rotate2.LocalAngles = Vector3.Zero;

    public void Play()
    {
        playTime = 0;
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
        MyUGUI.Rotate(rotate1, angle1, left);
        MyUGUI.Rotate(rotate2, angle2, left);
        Tick(left);
    }

    public void FastForward()
    {
        MyUGUI.RotateAdd(rotate1, angle1 * SkippedShare, SkipSeconds);
        MyUGUI.RotateAdd(rotate2, angle2 * SkippedShare, SkipSeconds);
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

    void Leave()
    {
        Hide();
        this.After(PopSeconds, finEvent.Raise);
    }
}
