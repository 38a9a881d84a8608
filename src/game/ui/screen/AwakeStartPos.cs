namespace LittleLadle.Game.Ui;

/// <summary>Brings a panel that was built off to one side back to the middle of its parent.</summary>
public sealed class AwakeStartPos : Behaviour
{
    protected override void OnWake() => Owner.LocalPosition = Vector2.Zero;
}
