/*
 * Builds its records once, and PairOf then hands the same objects to every caller that asks for a
 * named preset. The private helpers switch on only the parts a preset needs; the others stay
 * disabled and give no tween. ViewDisplay puts these records into its groups as they are, while
 * ViewItemDisplay copies them before it sets its own durations.
 */
namespace LittleLadle.Game.Ui;

/// <summary>The ways of coming and going that nearly all items use. They are shared: copy one before changing it.</summary>
public static class DefaultUIAnim
{
    public const float durationTime = 0.55f;

    /// <summary>
    /// 1.5 × 0.55 gives 0.825 seconds, so a slide out lasts half as long again as a slide in.
    /// </summary>
    const float SlideOutSeconds = 1.5f * durationTime;
    const float Speck = 0.001f;

    public static ViewAnimRecord ScaleInAnim { get; } = Scale(ViewAnimType.In, Ease.OutBack);
    public static ViewAnimRecord ScaleOutAnim { get; } = Scale(ViewAnimType.Out, Ease.InBack);
    /// <summary>
    /// PairOf gives this flipping pair to Move2 and the plain MoveInAnim2 pair to Move, so the
    /// numbers in the names run opposite ways.
    /// </summary>
    public static ViewAnimRecord MoveInAnim { get; } = WithFlip(SlideIn(ViewAnimDirection.Left), Ease.OutBack);
    public static ViewAnimRecord MoveOutAnim { get; } = WithFlip(SlideOut(ViewAnimDirection.Left), Ease.Linear);
    public static ViewAnimRecord MoveInAnim2 { get; } = SlideIn(ViewAnimDirection.Left);
    public static ViewAnimRecord MoveOutAnim2 { get; } = SlideOut(ViewAnimDirection.Left);
    public static ViewAnimRecord ListMoveInRightAnim { get; } = SlideIn(ViewAnimDirection.Right);
    public static ViewAnimRecord ListMoveOutRightAnim { get; } = SlideOut(ViewAnimDirection.Right);
    /// <summary>
    /// Up and down name the edge, not the travel: this one starts beyond the top and ends at the
    /// item's own place.
    /// </summary>
    public static ViewAnimRecord MoveUpInAnim { get; } = SlideIn(ViewAnimDirection.Top, Ease.OutCubic);
    public static ViewAnimRecord MoveUpOutAnim { get; } = SlideOut(ViewAnimDirection.Top);
    public static ViewAnimRecord MoveDownInAnim { get; } = SlideIn(ViewAnimDirection.Bottom);
    public static ViewAnimRecord MoveDownOutAnim { get; } = SlideOut(ViewAnimDirection.Bottom);
    public static ViewAnimRecord FadeInAnim { get; } = Fade(ViewAnimType.In, durationTime);
    public static ViewAnimRecord FadeOutAnim { get; } = Fade(ViewAnimType.Out, durationTime);
    /// <summary>
    /// Zero seconds still yields a tween, because only a disabled or instant part yields null, so a
    /// caller has an end to follow.
    /// </summary>
    public static ViewAnimRecord FadeFastInAnim { get; } = Fade(ViewAnimType.In, 0);
    public static ViewAnimRecord FadeFastOutAnim { get; } = Fade(ViewAnimType.Out, 0);

    /// <summary>The two records of a preset; for any other value, two that do nothing.</summary>
    public static (ViewAnimRecord In, ViewAnimRecord Out) PairOf(DisplayAnimType preset) =>
        preset switch
        {
            DisplayAnimType.Move => (MoveInAnim2, MoveOutAnim2),
            DisplayAnimType.Move2 => (MoveInAnim, MoveOutAnim),
            DisplayAnimType.MoveUp => (MoveUpInAnim, MoveUpOutAnim),
            DisplayAnimType.MoveDown => (MoveDownInAnim, MoveDownOutAnim),
            DisplayAnimType.MoveRight => (ListMoveInRightAnim, ListMoveOutRightAnim),
            DisplayAnimType.Fade => (FadeInAnim, FadeOutAnim),
            DisplayAnimType.FadeFast => (FadeFastInAnim, FadeFastOutAnim),
            DisplayAnimType.Scale => (ScaleInAnim, ScaleOutAnim),
            _ => (new(ViewAnimType.In), new(ViewAnimType.Out)),
        };

    /// <summary>
    /// The nested initializer sets fields on the part that the constructor already made, so the
    /// part keeps its animationType.
    /// </summary>
    static ViewAnimRecord Scale(ViewAnimType type, Ease ease) =>
        new(type)
        {
            scale =
            {
                enabled = true,
                scale = new(Speck),
                ease = ease,
                duration = durationTime,
            },
        };

    static ViewAnimRecord Fade(ViewAnimType type, float seconds) =>
        new(type) { fade = { enabled = true, duration = seconds } };

    static ViewAnimRecord SlideIn(ViewAnimDirection from, Ease ease = Ease.Linear) =>
        new(ViewAnimType.In)
        {
            move =
            {
                enabled = true,
                moveDirection = from,
                ease = ease,
                duration = durationTime,
            },
        };

    /// <summary>
    /// Sets no ease, so the part's default, linear, applies.
    /// </summary>
    static ViewAnimRecord SlideOut(ViewAnimDirection to) =>
        new(ViewAnimType.Out)
        {
            move =
            {
                enabled = true,
                moveDirection = to,
                duration = SlideOutSeconds,
            },
        };

    /// <summary>
    /// Changes the given record itself, so pass only a freshly made one. On a slide out the flip
    /// ends at 0.55 seconds, 0.275 before the slide does.
    /// </summary>
    static ViewAnimRecord WithFlip(ViewAnimRecord record, Ease ease)
    {
        record.rotate = record.rotate with
        {
            enabled = true,
            rotation = new(180, 0, 0),
            ease = ease,
            duration = durationTime,
        };
        return record;
    }
}
