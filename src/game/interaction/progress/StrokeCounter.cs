namespace LittleLadle.Game.Interaction;

/// <summary>Work that is done in ten strokes: each fills the bar a little, and the last ends the tool's sequence.</summary>
public abstract class StrokeCounter : Finishing
{
    protected const float FadeSeconds = 0.1f;

    const float StrokeValue = 0.1f;
    const float SuccessAt = 0.5f;
    const float AdvanceAt = 1;

    /// <summary>Carries the tool's <see cref="UIInteractiveManager"/>.</summary>
    public SceneObject UI = null!;

    /// <summary>The tool.</summary>
    public SceneObject? DragItem;
    public MyMessage finMsg = new();

    /// <summary>The seconds between the sequence's two advances at the end.</summary>
    public float finMsgDelayTime;
    public readonly FloatEvent valueChangeEvent = new();

    /// <summary>The area that is worked on.</summary>
    public SceneObject? triggerActivation;
    public float floatValue;

    /// <summary>Where the success shows; at <see cref="triggerActivation"/> when there is none.</summary>
    protected abstract SceneObject? SuccessSpot { get; }

    protected UIInteractiveManager Sequence => UI.Require<UIInteractiveManager>();

    /// <summary>One stroke. Whoever calls it stops at the tenth, since each further one finishes again.</summary>
    public void FloatValueAdd()
    {
        if (floatValue == 0)
            ProgressBar.Instance?.ShowWithZero();
        floatValue += StrokeValue;
        ProgressBar.Instance?.UpdateValue(floatValue, ProgressBar.SlideSeconds);
        valueChangeEvent.Raise(floatValue);
        ShowValue();
        if (floatValue >= 1)
            Finish();
    }

    public override void Finish()
    {
        this.After(SuccessAt, ShowSuccess);
        this.After(AdvanceAt, Sequence.PlayNext);
        this.After(AdvanceAt + finMsgDelayTime, End);
    }

    protected override void OnStart() => floatValue = 0;

    protected abstract void ShowValue();

    void ShowSuccess()
    {
        if ((SuccessSpot.IfAlive() ?? triggerActivation.IfAlive()) is { } spot)
            ParticleManager.SmallSuccess(spot);
        MyPlaySound.SmallSuccess();
    }

    void End()
    {
        Sequence.PlayNext();
        finMsg.SendMessage();
        base.Finish();
    }
}
