namespace LittleLadle.Game.Core;

/// <summary>Repeats actions, such as a hint, until they are removed or the scene ends. A key has at most one.</summary>
public sealed class LoopExec : Singleton<LoopExec>
{
    // Replaced, never changed, so that an action may add and remove entries during a pass.
    ActionInfo[] actions = [];
    float nextTimeMin;

    /// <summary>The action first runs at the next pass.</summary>
    public static void Add(Action action, float intervalTime, string key) =>
        ActionListAdd(new ActionInfo(action, intervalTime, key));

    public static void AddWithRandomTime(Action action, float intervalTimeMin, float intervalTimeMax, string key) =>
        ActionListAdd(new ActionInfo(action, intervalTimeMin, intervalTimeMax, key));

    public static void ActionListAdd(ActionInfo entry)
    {
        var loop = Instance;
        loop.actions = [.. loop.actions.Where(other => other.key != entry.key), entry];
        loop.ResetTime();
    }

    public static void Remove(Action action) => RemoveWhere(entry => entry.quellitAction == action);

    public static void Remove(string key) => RemoveWhere(entry => entry.key == key);

    protected override void OnUpdate()
    {
        float now = Clock.Time;
        if (now < nextTimeMin)
            return;
        foreach (var entry in actions)
        {
            if (entry.nextTime > now || Array.IndexOf(actions, entry) < 0)
                continue;
            // Set first: an action that throws must not come due again in every frame.
            entry.nextTime = now + entry.DrawInterval();
            entry.quellitAction();
        }
        nextTimeMin = float.MaxValue;
        ResetTime();
    }

    static void RemoveWhere(Predicate<ActionInfo> matches)
    {
        if (SceneWide<LoopExec>.Existing is { } loop)
            loop.actions = Array.FindAll(loop.actions, entry => !matches(entry));
    }

    void ResetTime()
    {
        foreach (var entry in actions)
            nextTimeMin = MathF.Min(nextTimeMin, entry.nextTime);
    }

    /// <summary>One repeating action and when it is next due.</summary>
    public sealed class ActionInfo(Action action, float interval, string key)
    {
        public readonly Action quellitAction = action;
        public float nextTime = float.MinValue;
        public readonly bool IsRandomIntervalTime;
        public readonly float intervalTime = interval;
        public readonly float intervalTimeMin;
        public readonly float intervalTimeMax;
        public readonly string key = key;

        public ActionInfo(Action action, float intervalMin, float intervalMax, string key)
            : this(action, 0, key) =>
            (IsRandomIntervalTime, intervalTimeMin, intervalTimeMax) = (true, intervalMin, intervalMax);

        public ActionInfo(Action action, float interval)
            : this(action, interval, "") => nextTime = 0;

        internal float DrawInterval() =>
            IsRandomIntervalTime ? Dice.Range(intervalTimeMin, intervalTimeMax) : intervalTime;
    }
}
