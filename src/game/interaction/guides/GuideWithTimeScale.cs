namespace LittleLadle.Game.Interaction;

/// <summary>A hand that hops and rocks at its usual pace while a teaching pause slows the game.</summary>
public sealed class GuideWithTimeScale : Finishing
{
    public float animTime = 1;
    public UIJumpAnim? uIJumpAnim;
    public UILoopRotateAnim? loopRotateAnim;

    public void Play()
    {
        float seconds = animTime * Clock.Scale;
        if (uIJumpAnim.IsAlive())
        {
            uIJumpAnim.durationMin = uIJumpAnim.durationMax = seconds;
            uIJumpAnim.Play();
        }
        if (loopRotateAnim.IsAlive())
        {
            loopRotateAnim.durationMin = loopRotateAnim.durationMax = seconds;
            loopRotateAnim.Play();
        }
    }
}
