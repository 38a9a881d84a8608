namespace LittleLadle.Game.Ui;

/// <summary>A clock that pops up and ticks while its two hands race round.</summary>
public abstract class ClockFace : Finishing
{
    protected const float PopSeconds = 0.8f;
    const float TickSeconds = 0.5f;

    /// <summary>The long hand.</summary>
    public SceneObject rotate1 = null!;
    public Vector3 angle1 = new(0, 0, -720);

    /// <summary>The short hand.</summary>
    public SceneObject rotate2 = null!;
    public Vector3 angle2 = new(0, 0, -60);
    public float duration = 3;

    ViewItemDisplay View => Owner.Require<ViewItemDisplay>();

    public void Show() => View.Show(checkIsShowing: true);

    public void Hide() => View.Hide();

    /// <summary>Shows the clock, and returns the seconds until it stands.</summary>
    protected float PopUp()
    {
        float wait = View.isShowing ? 0 : PopSeconds;
        Show();
        return wait;
    }

    /// <summary>
    /// Turns both hands on by a share of their whole turn, backwards for a negative share. By an amount, not to an
    /// angle: whole turns read back as no turn at all.
    /// </summary>
    protected void TurnBy(float share, float seconds)
    {
        MyUGUI.RotateAdd(rotate1, angle1 * share, seconds);
        MyUGUI.RotateAdd(rotate2, angle2 * share, seconds);
    }

    /// <summary>Ticks every half second for so long, in place of any ticks still to come.</summary>
    protected void Tick(float seconds)
    {
        StopTicking();
        for (int i = 0; i < MathF.Round(seconds / TickSeconds); i++)
            CallLater(nameof(TickOnce), i * TickSeconds);
    }

    protected void StopTicking() => CancelCalls(nameof(TickOnce));

    void TickOnce() => MyPlaySound.Play("钟表");
}
