namespace LittleLadle.Game.Supermarket;

/// <summary>The customer who waits in an area.</summary>
public sealed class CustomerDisplayCtrl2 : CustomerFigures
{
    protected override void OnStart() => UpdateDisplay();
}
