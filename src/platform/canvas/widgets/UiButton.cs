namespace LittleLadle.Platform;

/// <summary>Something to click. It dips under the finger at once, and springs back when let go.</summary>
public class UiButton : Behaviour, IPressHandler, IReleaseHandler, IClickHandler
{
    const float DipDepth = 0.08f;
    const float SpringSeconds = 0.3f;

    /// <summary>Anything wider or higher is scenery, such as a backdrop that closes a panel, and keeps still.</summary>
    const float LargestDipping = 600;

    // A button's sound, its bounce and the game usually listen in play.
    public readonly SceneEvent Clicked = new(room: 3);

    float springLeft;

    /// <summary>While off, the button still takes the press, and does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsUsable => Interactable && OpacityGroup.LetsWork(Owner);

    void IPressHandler.OnPress()
    {
        var size = Owner.Rect?.Size ?? Vector2.Zero;
        if (IsUsable && MathF.Max(size.X, size.Y) <= LargestDipping)
            (springLeft, Owner.DrawnScale) = (0, 1 - DipDepth);
    }

    void IReleaseHandler.OnRelease() => springLeft = Owner.DrawnScale == 1 ? 0 : SpringSeconds;

    void IClickHandler.OnClick()
    {
        if (IsUsable)
            Clicked.Raise();
    }

    protected override void OnLateUpdate()
    {
        if (springLeft <= 0)
            return;
        springLeft = MathF.Max(springLeft - Clock.UnscaledDelta, 0);
        float left = springLeft / SpringSeconds;
        Owner.DrawnScale = 1 - DipDepth * left * float.CosPi(2.5f * (1 - left));
    }

    protected override void OnDisable() => (springLeft, Owner.DrawnScale) = (0, 1);
}
