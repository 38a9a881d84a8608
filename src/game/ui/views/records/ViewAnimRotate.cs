namespace LittleLadle.Game.Ui;

/// <summary>How an item turns or flips.</summary>
public sealed record ViewAnimRotate : ViewAnimPart
{
    public Vector3 rotation;
    public TurnKind rotateMode = TurnKind.Beyond360;
}
