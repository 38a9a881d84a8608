namespace LittleLadle.Game.Interaction;

/// <summary>An area that passes on every move of the finger that pressed it.</summary>
public class TouchAreaBase : Behaviour, IPressHandler, IReleaseHandler
{
    public bool isStartTouch;
    public Vector2 lastTouchPosition;
    public float value = 1;
    public readonly MyTouchEvent OnTouch = new();

    public virtual void OnPress() => (isStartTouch, lastTouchPosition) = (true, Pointer.Position);

    public virtual void OnRelease() => isStartTouch = false;

    /// <summary>It is not told of a release that comes while it is off.</summary>
    protected override void OnDisable() => isStartTouch = false;

    protected override void OnUpdate()
    {
        if (!isStartTouch || Pointer.Position == lastTouchPosition)
            return;
        OnTouch.Raise(Pointer.Position - lastTouchPosition);
        lastTouchPosition = Pointer.Position;
    }
}
