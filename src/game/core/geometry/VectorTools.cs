namespace LittleLadle.Game.Core;

/// <summary>Scatters things a little, and finds the nearest target.</summary>
public static class VectorTools
{
    /// <summary>The nearest of those that have a hit shape.</summary>
    public static SceneObject? GetClosestTran(SceneObject selfTran, IEnumerable<SceneObject?> transforms) =>
        selfTran.GetClosestChild([.. transforms.Where(thing => thing?.Get<HitShape>() is not null)]);

    public static Vector3 GetV3(Vector2 vector) => vector.ToV3();

    /// <summary>A random offset of up to so much either way along each axis.</summary>
    public static Vector2 GetOffset(float x, float y) => new(Dice.Range(-x, x), Dice.Range(-y, y));
}
