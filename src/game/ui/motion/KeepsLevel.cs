namespace LittleLadle.Game.Ui;

/// <summary>The surface of a liquid, which stays level however its jug is tipped.</summary>
public sealed class KeepsLevel : Behaviour
{
    protected override void OnLateUpdate() => Owner.Angle = 0;
}
