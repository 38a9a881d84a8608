namespace LittleLadle.Game.Core;

/// <summary>Lets something happen only once in a scene.</summary>
public sealed class LimitOnceExec : Singleton<LimitOnceExec>
{
    readonly HashSet<(Component Owner, string Key)> data = [];

    public static bool IsUsable(string key, Component owner) => Instance.data.Add((owner, key));
}
