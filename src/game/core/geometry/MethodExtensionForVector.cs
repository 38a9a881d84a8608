namespace LittleLadle.Game.Core;

/// <summary>Converts between flat positions and the three-part vectors of stored records.</summary>
public static class MethodExtensionForVector
{
    public static Vector2 ToV2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToV3(this Vector2 vector) => new(vector, 0);
}
