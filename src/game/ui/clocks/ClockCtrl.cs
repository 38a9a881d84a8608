namespace LittleLadle.Game.Ui;

/// <summary>A clock that shows time passing, and goes away again.</summary>
public sealed class ClockCtrl : ClockFace
{
    public bool isClockwise = true;

    public void Play()
    {
        float wait = PopUp();
        rotate1.LocalAngles = isClockwise ? Vector3.Zero : angle1;
        rotate2.LocalAngles = isClockwise ? Vector3.Zero : angle2;
        this.After(wait, () => Turn(duration - wait));
        this.After(duration, Hide);
    }

    /// <summary>Swings the long hand, to try out its pivot.</summary>
    public void Test()
    {
        rotate1.LocalAngles = angle1;
        MyUGUI.Rotate(rotate1, new(0, 0, 90), 3);
    }

    void Turn(float seconds)
    {
        TurnBy(isClockwise ? 1 : -1, seconds);
        Tick(seconds);
    }
}
