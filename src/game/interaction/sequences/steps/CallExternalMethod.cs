namespace LittleLadle.Game.Interaction;

/// <summary>Hands the turn to another object, and waits until that answers with <see cref="GoOn"/>.</summary>
public sealed class CallExternalMethod : SelfStartingStep
{
    public MyMessage messageInfo = new();

    public void GoOn() => NextStep();

    protected override void Begin() => messageInfo.SendMessage();
}
