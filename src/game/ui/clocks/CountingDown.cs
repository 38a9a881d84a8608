namespace LittleLadle.Game.Ui;

/// <summary>Beeps the seconds away, and says when none are left.</summary>
public abstract class CountingDown : Behaviour
{
    public MyMessage finishMessage = new();
    public readonly SceneEvent finishEvent = new();

    public virtual void Finish()
    {
        finishMessage.SendMessage();
        finishEvent.Raise();
    }

    protected static void Beep() => MyPlaySound.Play("3倒数");
}
