/*
 * KeepDrawing picks a new target pose every rotateEverySecond, while OnUpdate turns the angles a
 * little towards it in each frame.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Tumbles aimlessly, like a leaf in the air.</summary>
public sealed class PL_RandomRotate : Behaviour
{
    public Quaternion rotTarget = Quaternion.Identity;
    public float rotateEverySecond = 1;

    /// <summary>Draws a new pose to turn towards, every pose being as likely as any other.</summary>
    public void randomRot()
    {
        // The squared lengths of the two pairs add up to 1, as a rotation needs: a split of 0.36
        // gives lengths 0.6 and 0.8.
        float split = Dice.Range(0f, 1f);
        var first = MathF.Sqrt(split) * Degrees.ToDirection(Dice.Range(0f, 360f));
        var second = MathF.Sqrt(1 - split) * Degrees.ToDirection(Dice.Range(0f, 360f));
        rotTarget = new(first.X, first.Y, second.X, second.Y);
    }

    protected override void OnStart() => KeepDrawing();

    protected override void OnUpdate()
    {
        var radians = Vector3.DegreesToRadians(Owner.Angles);
        var pose = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        // The frame's seconds serve as the share of the way to go: 0.02 covers 2% of what is left,
        // so the turning slows near the target.
        Owner.Angles = AnglesOf(Quaternion.Lerp(pose, rotTarget, Clock.Delta));
    }

    static Vector3 AnglesOf(Quaternion pose)
    {
        var axes = Matrix4x4.CreateFromQuaternion(pose);
        // Rounding can push the sine just past 1, where Asin would return NaN.
        float pitch = MathF.Asin(Math.Clamp(-axes.M32, -1, 1));
        return Vector3.RadiansToDegrees(new(pitch, MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22)));
    }

    void KeepDrawing()
    {
        randomRot();
        this.After(rotateEverySecond, KeepDrawing);
    }
}
