namespace LittleLadle.Game.Interaction;

/// <summary>Sets something else going with a message, and moves on.</summary>
public sealed class SendMessageOneTime : InstantStep
{
    public MyMessage myMessage = new();

    protected override void Act() => myMessage.SendMessage();
}
