namespace LittleLadle.Game.Interaction;

/// <summary>The child takes the brush from its button and brushes the food all over.</summary>
public sealed class BrushChangeImage : CoverageStep
{
    const float AppearSeconds = 0.8f;

    /// <summary>Carries the start buttons' sequence.</summary>
    public SceneObject StartBtn = null!;

    /// <summary>Carries the brush's sequence.</summary>
    public SceneObject BrushDragItem = null!;

    /// <summary>Carries the area, which is added when it is missing.</summary>
    public SceneObject ImageTrigger = null!;
    public bool ShowFinishMark = true;
    public string TriggerSoundName = "";
    public MyMessage finMsg = new();

    protected override ImageChange2 Area => ImageTrigger.GetOrAdd<ImageChange2>();

    public override void Play()
    {
        base.Play();
        this.AppearThen(AppearSeconds, OfferBrush);
    }

    public override void Finish()
    {
        SequenceOn(BrushDragItem)?.PlayNext();
        SequenceOn(StartBtn)?.PlayNext();
        finMsg.SendMessage();
        base.Finish();
    }

    void OfferBrush() => SequenceOn(StartBtn)?.Play();
}
