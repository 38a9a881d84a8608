/*
 * Each Eyelid call fills the lid, empties it and books the next call for OpenTime later.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Lowers and lifts an eyelid every few seconds.</summary>
public sealed class EyeWinkAnim : Behaviour
{
    const float LidTime = 0.25f;
    const float ShutTime = 0.1f;
    const float OpenTime = 5;

    public UiImage eyelid = null!;

    public void Eyelid()
    {
        // Clearing tweens and booked calls first keeps a call from outside from starting a second
        // loop.
        eyelid.KillTweens();
        CancelCalls();
        eyelid.TweenFill(1, LidTime);
        // Waiting 0.25 + 0.1 seconds leaves the lid shut for 0.1 before it lifts.
        eyelid.TweenFill(0, LidTime).Delayed(LidTime + ShutTime).Then(() => CallLater(nameof(Eyelid), OpenTime));
    }

    public void EditorInit()
    {
        eyelid ??= Owner.Require<UiImage>();
        (eyelid.FillMethod, eyelid.FillOrigin, eyelid.FillAmount) = (FillMethod.Vertical, FillOrigin.Top, 0);
    }

    public void Play() { }

    protected override void OnStart() => Eyelid();
}
