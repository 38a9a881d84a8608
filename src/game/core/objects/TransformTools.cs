namespace LittleLadle.Game.Core;

/// <summary>Tells which objects the child can see, and drops the missing ones from lists.</summary>
public static class TransformTools
{
    const float FadedAway = 0.3f;

    /// <summary>Switched on, and not faded away.</summary>
    public static bool IsActiveTran(SceneObject? thing) =>
        thing.IsAlive() && thing.Active && thing.Get<OpacityGroup>() is null or { Alpha: > FadedAway };

    public static SceneObject? GetActiveTran(IEnumerable<SceneObject?> things) => things.FirstOrDefault(IsActiveTran);

    public static SceneObject? GetActiveTran(SceneObject parent) => GetActiveTran(parent.Children);

    public static SceneObject[] GameObject2Tran(IEnumerable<SceneObject?> objects) =>
        [.. objects.Select(Liveness.IfAlive).OfType<SceneObject>()];

    public static SceneObject[] GameObject2Tran(IEnumerable<Component?> behaviours) =>
        GameObject2Tran(behaviours.Select(behaviour => behaviour.IfAlive()?.Owner));

    public static SceneObject[] Tran2GameObject(IEnumerable<SceneObject?> transforms) => GameObject2Tran(transforms);
}
