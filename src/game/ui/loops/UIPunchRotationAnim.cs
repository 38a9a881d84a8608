/*
 * Repeats a wiggle by having each one call Punch again as it ends. The rest is the delay of the
 * next tween, not a separate timer.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Wiggles, rests a few seconds and wiggles again.</summary>
public sealed class UIPunchRotationAnim : LoopingAnim
{
    const float ShortestRest = 3;
    const float LongestRest = 5;

    public bool autoStart = true;

    public void Punch(float delay)
    {
        CutShort();
        Run(MyUGUI.PunchRotation(Owner)?.Delayed(delay), () => Punch(Dice.Range(ShortestRest, LongestRest)));
    }

    /// <summary>Ends it upright.</summary>
    public override void Stop() => CutShort();

    protected override void OnStart()
    {
        if (autoStart)
            Punch(0);
    }
}
