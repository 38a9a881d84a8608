/*
 * Turns both arms to their closed angles on AnimPlay and back to zero, which is open, on AnimStop.
 * ShowAngle1 and ShowAngle2 set the same two poses at once, without a tween.
 */
namespace LittleLadle.Game.Levels;

/// <summary>Tongs that close and open.</summary>
public sealed class NieZiCtrl : HandTool
{
    /// <summary>The two arms, and their angles when closed.</summary>
    public SceneObject n0 = null!;
    public SceneObject n1 = null!;
    public Vector3 n0Angle = new(0, 0, 1.5f);
    public Vector3 n1Angle = new(0, 0, -1.5f);
    public float time = 0.1f;

    Tween? tweener1;
    Tween? tweener2;

    public override void AnimPlay()
    {
        Log.Info(nameof(AnimPlay));
        Turn(n0Angle, n1Angle);
    }

    public void AnimStop()
    {
        Log.Info(nameof(AnimStop));
        Turn(Vector3.Zero, Vector3.Zero);
    }

    public void ShowAngle1() => (n0.LocalAngles, n1.LocalAngles) = (n0Angle, n1Angle);

    public void ShowAngle2() => n0.LocalAngles = n1.LocalAngles = Vector3.Zero;

    void Turn(Vector3 first, Vector3 second)
    {
        // Opening may begin before closing has ended; were the old tweens left running, both pairs
        // would pull at the arms.
        tweener1?.Kill();
        tweener2?.Kill();
        (tweener1, tweener2) = (n0.TweenLocalAngles(first, time), n1.TweenLocalAngles(second, time));
    }
}
