namespace LittleLadle.Game.Interaction;

/// <summary>Comes into view along a path.</summary>
public sealed class ItemDisplayAnim2 : ItemDisplayAnimBase
{
    const float ArrivalSeconds = 1;

    // A scene may set these as for its twin; the path alone decides how this one moves.
    public bool IsRotate;
    public bool IsScale = true;
    public bool IsFade;
    public float scaleValue = 1.1f;

    public string soundName = AppearSound;
    public UIMovePath movePath = null!;

    public override void Show()
    {
        MyUGUI.FadeImmediate(Owner, 1);
        movePath.Move();
        this.After(ArrivalSeconds, () => Announce(soundName));
    }

    protected override void OnWake()
    {
        MyUGUI.DisplayTran(Owner, false);
        if (movePath.posArray is [var first, ..])
            Owner.Position = first.Position;
    }
}
