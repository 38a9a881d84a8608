namespace LittleLadle.Platform;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Degrees
{
    /// <summary>The same direction in [0, 360).</summary>
    public static float Wrap(float angle)
    {
        float wrapped = angle - 360 * MathF.Floor(angle / 360);
        return wrapped is >= 0 and < 360 ? wrapped : 0;
    }

    public static Vector3 Wrap(Vector3 angles) => new(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));

    /// <summary>The shortest turn from one angle to another. An exact half turn keeps its sign.</summary>
    public static float Between(float from, float to)
    {
        float turn = (to - from) % 360;
        return MathF.Abs(turn) > 180 ? turn - MathF.CopySign(360, turn) : turn;
    }

    /// <summary>The direction of a vector, counter-clockwise from the x axis, in [-180, 180].</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The unit vector that points this way.</summary>
    public static Vector2 ToDirection(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));
}
