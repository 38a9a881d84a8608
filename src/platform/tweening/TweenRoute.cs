namespace LittleLadle.Platform;

/// <summary>A way that a scene lays out for its object, which travels it when told to.</summary>
public sealed class TweenRoute : Component
{
    Vector2? start;
    Tween? travel;

    /// <summary>The stops after the object's own place, in its parent's units.</summary>
    public Vector2[] Points { get; set; } = [];

    public float Seconds { get; set; } = 1;

    public Ease Ease { get; set; } = Ease.OutQuad;

    public SceneEvent Completed { get; } = new();

    /// <summary>Sets off from where the object was when it first did so.</summary>
    public void Restart()
    {
        travel?.Kill();
        Owner.LocalPosition = start ??= Owner.LocalPosition;
        var way = Points.Select(point => Owner.Parent?.ToWorld(point) ?? point);
        travel = Owner.TweenPath(way, Seconds).Eased(Ease).Then(Completed.Raise);
    }
}
