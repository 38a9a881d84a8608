namespace LittleLadle.Game.Ui;

/// <summary>Makes its object a button that sends a message.</summary>
public sealed class ButtonWithEvent : Behaviour
{
    public MyMessage clickMsg = new();

    protected override void OnStart() => Owner.GetOrAdd<UiButton>().Clicked.AddListener(() => clickMsg.SendMessage());
}
