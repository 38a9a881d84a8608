namespace LittleLadle.Game.Levels;

/// <summary>A needle runs round a dial. Three taps in a row while it is on the mark open the lock.</summary>
public sealed class UnlockGame : Finishing
{
    /// <summary>A tap counts within this many degrees of the mark.</summary>
    public const float HitDegrees = 10;

    /// <summary>The needle has run past once it is between 5 and 15 degrees beyond the mark.</summary>
    const float PastDegrees = 10;
    const float PastTolerance = 5;
    const float NearestMark = 90;
    const float AttemptStartsAt = 1;
    const float RetriesAt = 1.5f;
    const float LeavesAt = 1.5f;
    const float BarSeconds = 0.5f;

    /// <summary>The mark, which turns about the middle of the dial.</summary>
    public SceneObject target = null!;

    /// <summary>The needle.</summary>
    public SceneObject moveItem = null!;
    public bool isClockwise = true;

    /// <summary>The needle's angle, which is not wrapped within an attempt.</summary>
    public float lastAngleZ;

    /// <summary>Degrees a second, the same all through play. A scene may choose a gentler one.</summary>
    public float moveSpeed = 50;
    public bool isPlaying;
    public int score;
    public int scoreMax = 3;

    /// <summary>Raised at every good tap, and when an attempt starts from nothing.</summary>
    public readonly SceneEvent scoreEvent = new();

    float Heading => isClockwise ? -1 : 1;

    ViewItemDisplay View => Owner.Require<ViewItemDisplay>();

    public void Play()
    {
        View.Show(checkIsShowing: true);
        this.After(AttemptStartsAt, StartAttempt);
    }

    public void Click()
    {
        if (GetValueABS() < HitDegrees)
        {
            AddScore();
            return;
        }
        Log.Info("Fail");
        Fail();
    }

    public void CheckFail()
    {
        if (MathF.Abs(GetValue() - Heading * PastDegrees) < PastTolerance)
            Fail();
    }

    public void AddScore()
    {
        SetScore(score + 1);
        if (score >= scoreMax)
        {
            Finish();
            return;
        }
        isClockwise = !isClockwise;
        PlaceMark();
    }

    public void Fail()
    {
        (isPlaying, isClockwise) = (false, !isClockwise);
        MyPlaySound.PlayDef(SoundName.Error);
        this.After(RetriesAt, Play);
    }

    public override void Finish()
    {
        isPlaying = false;
        ParticleManager.Cheer();
        this.After(LeavesAt, View.Hide);
        this.After(LeavesAt, base.Finish);
    }

    /// <summary>The shortest turn from the mark to the needle, in degrees.</summary>
    public float GetValue() => Degrees.Between(target.LocalAngle, moveItem.LocalAngle);

    public float GetValueABS() => MathF.Abs(GetValue());

    protected override void OnUpdate()
    {
        if (isPlaying)
            CheckFail();
        if (!isPlaying)
            return;
        lastAngleZ += Heading * moveSpeed * Clock.Delta;
        // Before the needle moves on, so that a tap is judged by what the child saw.
        if (Pointer.WentDown)
            Click();
        moveItem.LocalAngle = lastAngleZ;
    }

    void StartAttempt()
    {
        (lastAngleZ, isPlaying) = (moveItem.LocalAngle, true);
        PlaceMark();
        ProgressBar.Instance?.ShowWithZero();
        SetScore(0);
    }

    void SetScore(int value)
    {
        score = value;
        ProgressBar.Instance?.UpdateValue((float)score / scoreMax, BarSeconds);
        scoreEvent.Raise();
    }

    void PlaceMark()
    {
        float drawn = Dice.Range(0f, 360f);
        bool isTooNear = MathF.Abs(Degrees.Between(lastAngleZ, drawn)) < NearestMark;
        target.LocalAngle = isTooNear ? lastAngleZ + 180 : drawn;
    }
}
