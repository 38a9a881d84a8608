/*
 * Keeps one list of the lifecycle callbacks and messages that reach it, each as a short text put
 * there by Note, so that a test can compare the whole sequence.
 */
namespace LittleLadle.Tests;

/// <summary>A behaviour that writes down every call it gets.</summary>
public class Probe : Behaviour
{
    public Action<string>? Told;
    public SceneObject? Friend;
    public List<SceneObject> Friends = [];
    public MyMessage Message = new();
    public readonly SceneEvent Happened = new();

    public List<string> Calls { get; private set; } = [];

    public void Ping() => Note("ping");

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Show() => Note("show");

    void Show(float value) => Note($"show {value}");

    void Show(SceneObject thing) => Note($"show {thing.Name}");

    void Note(string call)
    {
        // The entry is added before Told runs, so a handler already finds this call at the end of
        // Calls.
        Calls.Add(call);
        Told?.Invoke(call);
    }
}
