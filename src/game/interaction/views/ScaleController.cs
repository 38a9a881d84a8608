namespace LittleLadle.Game.Interaction;

/// <summary>Zooms a picture in to a close-up and out again.</summary>
public sealed class ScaleController : Behaviour
{
    const float SmallestDifference = 0.00001f;

    public Vector2 normalScale = Vector2.One;
    public Vector2 zoomScale = Vector2.One;

    /// <summary>Anchored positions.</summary>
    public Vector2 normalPos;
    public Vector2 zoomPos;

    /// <summary>What is zoomed; left empty, its own object.</summary>
    public SceneObject? targetRect;
    public float durationTime = 1;

    /// <summary>The state that was last captured.</summary>
    public Vector2 lastPos;
    public Vector2 lastScale = Vector2.One;

    SceneObject Target => targetRect ??= Owner;

    public void ToNormal() => GlideTo(normalPos, normalScale);

    public void ToZoom() => GlideTo(zoomPos, zoomScale);

    public void ToNormalImmediate() => (Target.AnchoredPosition, Target.LocalScale) = (normalPos, normalScale);

    public void ToZoomImmediate() => (Target.AnchoredPosition, Target.LocalScale) = (zoomPos, zoomScale);

    public void CurrentValue2Normal() => (normalPos, normalScale) = Capture();

    public void CurrentValue2Zoom() => (zoomPos, zoomScale) = Capture();

    public void RollBack1Time() { }

    (Vector2, Vector2) Capture() => (lastPos, lastScale) = (Target.AnchoredPosition, Target.LocalScale);

    /// <summary>What both states have in common is left alone, for others to move.</summary>
    void GlideTo(Vector2 position, Vector2 scale)
    {
        if (Vector2.Distance(zoomScale, normalScale) >= SmallestDifference)
            Target.TweenScale(scale, durationTime);
        if (Vector2.Distance(zoomPos, normalPos) >= SmallestDifference)
            Target.TweenAnchoredPosition(position, durationTime);
    }
}
