namespace LittleLadle.Game.Core;

/// <summary>Makes its object, such as a spent sparkle, disappear by itself after a while.</summary>
public sealed class DestroyByTime : Behaviour
{
    public float time = 1.5f;

    public void DestorySelf() => Owner.Destroy();

    protected override void OnStart() => CallLater(nameof(DestorySelf), time);
}
