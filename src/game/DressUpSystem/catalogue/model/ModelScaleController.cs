/*
 * Glides its own object between two poses, each a scale and an anchored position, when a category
 * is opened. Taps on items are ignored, so the pose holds until the next category. Both poses and
 * the duration are set from outside.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>Brings the model's head close while a category of things for the head is open.</summary>
public sealed class ModelScaleController : DressUpManagerBase
{
    static readonly DressType[] AtTheHead =
    [
        DressType.Hair,
        DressType.Eyebrow,
        DressType.EyeShadow,
        DressType.Eyelash,
        DressType.Pupil,
        DressType.Earring,
        DressType.Necklace,
    ];

    public Vector2 normalScale = Vector2.One;
    public Vector2 zoomScale = Vector2.One;

    /// <summary>Anchored positions.</summary>
    public Vector2 normalPos;
    public Vector2 zoomPos;
    public float durationTime = 1;

    public SceneObject targetRect => Owner;

    public void ToZoom() => GlideTo(zoomPos, zoomScale);

    public void ToNormal() => GlideTo(normalPos, normalScale);

    protected override void OnEvent(DressUpEvent announcement)
    {
        if (announcement.EventName != nameof(DressUpEvent.ChangeType))
            return;
        // Hair or Earring zooms in, whereas Coat, which is not listed, returns to the normal pose.
        if (AtTheHead.Contains(announcement.dressType))
            ToZoom();
        else
            ToNormal();
    }

    void GlideTo(Vector2 position, Vector2 scale)
    {
        // Both tweens share one duration, so scale and position arrive together.
        targetRect.TweenScale(scale, durationTime);
        targetRect.TweenAnchoredPosition(position, durationTime);
    }
}
