namespace LittleLadle.Game.Core;

/// <summary>Keeps an eager child from doing the same thing twice in a row: a rate limit by key, in game time.</summary>
public sealed class LimitExec : Singleton<LimitExec>
{
    readonly Dictionary<(Component Owner, string Key), LimitExecStruct> data = [];
    readonly Dictionary<string, LimitExecStruct> data2 = [];

    /// <summary>True the first time, and then only after more than the interval. A negative one allows no second time.</summary>
    public static bool IsUsable(string key, float intervalTime, Component owner)
    {
        if (Instance.data.TryGetValue((owner, key), out var record))
            return record.TryUse(intervalTime);
        Instance.data[(owner, key)] = new(key) { lastExecTime = Clock.Time };
        return true;
    }

    /// <summary>Without an owner, a new key counts as last used when the run began.</summary>
    public static bool IsUsable(string key, float intervalTime)
    {
        if (!Instance.data2.TryGetValue(key, out var record))
            Instance.data2[key] = record = new(key);
        return record.TryUse(intervalTime);
    }

    /// <summary>Through the owners, a whole scene that has ended would stay in memory.</summary>
    protected override void OnDestroy() => data.Clear();

    sealed record LimitExecStruct(string key)
    {
        public float lastExecTime;

        public bool TryUse(float intervalTime)
        {
            if (intervalTime < 0 || Clock.Time <= lastExecTime + intervalTime)
                return false;
            lastExecTime = Clock.Time;
            return true;
        }
    }
}
