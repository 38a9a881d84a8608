namespace LittleLadle.Game.Interaction;

/// <summary>A button that fills while it is held down. Being full does not finish it: that is up to the scene.</summary>
public sealed class TouchBtn : Finishing
{
    /// <summary>The seconds of holding that fill it, over however many presses.</summary>
    public float touchTime = 3;
    public readonly FloatEvent valueChangeEvent = new();
    public float value;
    public bool isPlaying;

    public void Play() => Guide.Instance?.CreateAt(Owner);

    public void TouchStart() => isPlaying = true;

    protected override void OnStart() => Owner.GetOrAddComponent<PointerDown>().trigger.AddListener(TouchStart);

    protected override void OnUpdate()
    {
        if (value >= 1 || !isPlaying)
            return;
        if (Pointer.IsHeld)
        {
            value += Clock.Delta / touchTime;
            valueChangeEvent.Raise(value);
            return;
        }
        isPlaying = false;
        Play();
    }
}
