namespace LittleLadle.Game.Supermarket;

/// <summary>A hint that gets out of the way while the finger is down.</summary>
public sealed class ShowWhenUnTouch : Finishing
{
    public bool isActive;
    public SceneObject targetGO = null!;

    public void Play() => isActive = true;

    public void Stop() => isActive = targetGO.Active = false;

    protected override void OnUpdate()
    {
        if (isActive)
            targetGO.Active = !Pointer.IsHeld;
    }
}
