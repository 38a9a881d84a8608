namespace LittleLadle.Platform;

/// <summary>The queue of all delayed calls: by the moment they are due, and first in, first out at the same moment.</summary>
sealed class DelayedCalls
{
    static readonly RunLocal<DelayedCalls> current = new(() => new());

    readonly List<Call> calls = [];
    long added;

    public static DelayedCalls Current => current.Value;

    /// <summary>A call with an owner dies with it; one without outlives scenes.</summary>
    public void Add(float delay, Action action, SceneThing? owner = null, string? tag = null, int framesToSkip = 0)
    {
        // A delay that is not a number counts as none: it would hold up every call queued behind it.
        double due = Clock.Now + (delay > 0 ? delay : 0);
        var call = new Call(due, Clock.Frame + framesToSkip, added++, action, owner, tag);
        int index = calls.Count;
        while (index > 0 && calls[index - 1].Due > call.Due)
            index--;
        calls.Insert(index, call);
        Happenings.CountSpawn();
    }

    /// <summary>Cancels an owner's calls under one tag, or all of them.</summary>
    public void Cancel(SceneThing? owner, string? tag)
    {
        // Backwards by hand: a query that held the owner and the tag would be made afresh at every cancel.
        for (int i = calls.Count - 1; i >= 0; i--)
            if (calls[i].Matches(owner, tag))
                calls.RemoveAt(i);
    }

    public bool IsPending(SceneThing? owner, string? tag)
    {
        foreach (var call in calls)
            if (call.Matches(owner, tag))
                return true;
        return false;
    }

    public void RunDue()
    {
        RunDue(ownedOnly: false);
        // A call by name without a delay runs in the frame that asked for it, even when a delayed call asked.
        RunDue(ownedOnly: true);
    }

    void RunDue(bool ownedOnly)
    {
        long firstNew = added;
        for (int i = 0; i < calls.Count && Clock.HasReached(calls[i].Due); i++)
        {
            var call = calls[i];
            if (call.Number >= firstNew || call.FirstFrame > Clock.Frame || (ownedOnly && call.Owner is null))
                continue;
            calls.RemoveAt(i);
            Happenings.CountDue();
            if (call.Owner is not { IsDestroyed: true })
                Guard.Run(call.Action);
            // The call may have cancelled or added any others.
            i = -1;
        }
    }

    readonly record struct Call(double Due, int FirstFrame, long Number, Action Action, SceneThing? Owner, string? Tag)
    {
        public bool Matches(SceneThing? owner, string? tag) => Owner == owner && (tag is null || Tag == tag);
    }
}
