using System.Collections.Concurrent;
using System.Reflection;

namespace LittleLadle.Platform;

/// <summary>Gives the running behaviours their starts and frames, in the order in which they were first enabled.</summary>
sealed class Lifecycle
{
    const int BusyScene = 256;

    static readonly RunLocal<Lifecycle> current = new(() => new());
    static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> hooks = new();

    // Sized for a busy scene, so that what is switched on in play, after the scene has set itself up, does not grow them.
    readonly List<Behaviour> unstarted = new(BusyScene);
    readonly List<Behaviour> updating = new(BusyScene);
    readonly List<Behaviour> lateUpdating = new(BusyScene);

    // Sized for a busy frame at the start, so that the run's first destroys do not grow it.
    readonly List<SceneThing> doomed = new(64);

    public static Lifecycle Current => current.Value;

    public void Join(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            unstarted.Add(behaviour);
    }

    public void DestroyAtEndOfFrame(SceneThing thing) => doomed.Add(thing);

    public void RunStarts()
    {
        // By index: a start may switch on more behaviours, and those start in this pass too.
        for (int i = 0; i < unstarted.Count; i++)
        {
            var behaviour = unstarted[i];
            if (!behaviour.IsRunning || behaviour.HasStarted)
                continue;
            var (update, lateUpdate) = HooksOf(behaviour.GetType());
            if (update)
                updating.Add(behaviour);
            if (lateUpdate)
                lateUpdating.Add(behaviour);
            Happenings.CountDue();
            behaviour.RunStart();
        }
        unstarted.Clear();
    }

    public void RunUpdates() => RunEach(updating, static behaviour => behaviour.RunUpdate());

    public void RunLateUpdates() => RunEach(lateUpdating, static behaviour => behaviour.RunLateUpdate());

    public void RunDestroys()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            Happenings.CountDue();
            doomed[i].DestroyNow();
        }
        doomed.Clear();
    }

    public void TellBackground(bool inBackground) => TellAll(behaviour => behaviour.RunBackground(inBackground));

    public void TellQuit() => TellAll(behaviour => behaviour.RunQuit());

    static void TellAll(Action<Behaviour> tell) => RunEach(World.FindAll<Behaviour>(), tell);

    static void RunEach(List<Behaviour> behaviours, Action<Behaviour> run)
    {
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i].IsRunning)
                run(behaviours[i]);
        behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    /// <summary>Whether the type has its own update and its own late update.</summary>
    internal static (bool Update, bool LateUpdate) HooksOf(Type type) => hooks.GetOrAdd(type, FindHooks);

    static (bool, bool) FindHooks(Type type) => (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour);
}
