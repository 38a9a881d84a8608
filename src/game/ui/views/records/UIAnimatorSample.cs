/*
 * Each part method works out its two end values, lets Way pick the start and finish from the
 * record's animation type, puts the object at the start and returns a paced tween to the finish.
 * The type read is the record's own, not the one stored in each part. Callers pass in the look the
 * object has when shown, as ItemInfo keeps it.
 */
namespace LittleLadle.Game.Ui;

/// <summary>
/// Plays one part of a record on one object: it jumps to where the part begins and then travels to its end. A part
/// that is disabled, or played instantly, gives no tween.
/// </summary>
public static class UIAnimatorSample
{
    public static Tween? Move(SceneObject target, Vector2 startPosition, ViewAnimRecord record, bool instant)
    {
        if (!record.move.enabled)
            return null;
        var away = GetTargetPosition(target, record, startPosition);
        // A change of state starts wherever the object is now but ends relative to its shown
        // place, so repeats do not add up: shown at (100, 50) with a custom (20, 0), it ends at
        // (120, 50) each time.
        var changed = (target.AnchoredPosition, startPosition + record.move.customPosition);
        var (from, to) = Way(record, startPosition, away, changed);
        // The jump happens at once, even if the tween has a delay, so an item coming in waits out
        // of place until it sets off.
        target.AnchoredPosition = instant ? to : from;
        return instant ? null : record.move.Pace(target.TweenAnchoredPosition(to, record.move.duration));
    }

    public static Tween? Rotate(SceneObject target, Vector3 startRotation, ViewAnimRecord record, bool instant)
    {
        var part = record.rotate;
        if (!part.enabled)
            return null;
        // Only a change of state adds the rotation to the shown angles. In and Out use it as an
        // absolute angle: shown at (0, 0, 30) with (180, 0, 0), In turns from (180, 0, 0) to (0,
        // 0, 30).
        var changed = (startRotation, startRotation + Degrees.Wrap(part.rotation));
        var (from, to) = Way(record, startRotation, part.rotation, changed);
        target.LocalAngles = instant ? to : from;
        return instant ? null : part.Pace(target.TweenLocalAngles(to, part.duration, part.rotateMode));
    }

    public static Tween? Scale(SceneObject target, Vector2 startScale, ViewAnimRecord record, bool instant)
    {
        var part = record.scale;
        if (!part.enabled)
            return null;
        var (from, to) = Way(record, startScale, part.scale, (target.LocalScale, startScale + part.scale));
        target.LocalScale = instant ? to : from;
        return instant ? null : part.Pace(target.TweenScale(to, part.duration));
    }

    public static Tween? Fade(SceneObject target, float startAlpha, ViewAnimRecord record, bool instant)
    {
        var part = record.fade;
        if (!part.enabled)
            return null;
        var group = ItemInfo.GetCanvasGroup(target);
        // Input changes as the fade is set up, not when it ends; a change of state leaves it
        // alone.
        if (record.animationType != ViewAnimType.State)
            group.Interactable = record.animationType == ViewAnimType.In;
        var (from, to) = Way(record, startAlpha, 0, (startAlpha, part.alpha));
        group.Alpha = instant ? to : from;
        return instant ? null : part.Pace(group.TweenAlpha(to, part.duration));
    }

    /// <summary>Where the move begins or ends: a whole screen away from the anchor.</summary>
    public static Vector2 GetTargetPosition(SceneObject target, ViewAnimRecord record, Vector2 startPosition)
    {
        // Distances count from the anchor's zero, not from startPosition: at 1920 × 1080, Left
        // with a start of (100, 50) gives (-1920, 50). Corners ignore the start altogether, and
        // MiddleCenter falls through to zero.
        var size = target.Root.Rect?.Size ?? Screen.Size;
        var (w, h) = (size.X, size.Y);
        return record.move.moveDirection switch
        {
            ViewAnimDirection.Left => new(-w, startPosition.Y),
            ViewAnimDirection.Right => new(w, startPosition.Y),
            ViewAnimDirection.Top => new(startPosition.X, h),
            ViewAnimDirection.Bottom => new(startPosition.X, -h),
            ViewAnimDirection.TopLeft => new(-w, h),
            ViewAnimDirection.TopCenter => new(0, h),
            ViewAnimDirection.TopRight => new(w, h),
            ViewAnimDirection.MiddleLeft => new(-w, 0),
            ViewAnimDirection.MiddleRight => new(w, 0),
            ViewAnimDirection.BottomLeft => new(-w, -h),
            ViewAnimDirection.BottomCenter => new(0, -h),
            ViewAnimDirection.BottomRight => new(w, -h),
            ViewAnimDirection.CustomPosition => record.move.customPosition,
            _ => Vector2.Zero,
        };
    }

    static (T From, T To) Way<T>(ViewAnimRecord record, T shown, T away, (T, T) changeOfState) =>
        record.animationType switch
        {
            ViewAnimType.In => (away, shown),
            ViewAnimType.Out => (shown, away),
            _ => changeOfState,
        };
}
