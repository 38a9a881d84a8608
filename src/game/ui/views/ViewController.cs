namespace LittleLadle.Game.Ui;

/// <summary>Lets the messages "Play" and "End" show and hide the panel on its object.</summary>
public sealed class ViewController : Behaviour
{
    public void Play() => Owner.Get<ViewDisplay>()?.Show();

    public void End() => Owner.Get<ViewDisplay>()?.Hide();
}
