namespace LittleLadle.Game.Interaction;

/// <summary>A game of dragging several things onto as many targets. The <see cref="StepFinish"/> beside it counts them.</summary>
public abstract class RepeatedDragGame : UniversalGame
{
    const float CloseDelay = 1;
    const float GuideDelay = 0.5f;

    /// <summary>Each child holds a sequence or a drag item.</summary>
    public SceneObject DragItemParent = null!;

    /// <summary>Each target below it has a hit shape and an <see cref="ItemFinish"/>.</summary>
    public SceneObject TargetParent = null!;
    public SceneObject? particlePrefab;
    public bool closeWhenFinish = true;

    /// <summary>At the end, switches off what <see cref="disableDrag"/> and <see cref="disableTarget"/> name.</summary>
    public bool unRayWhenFinish;
    public bool disableDrag;
    public bool disableTarget;

    /// <summary>The things are sent "AnimPlay" when the game starts.</summary>
    public bool useAnim;

    /// <summary>After each target, an arrow points at a thing that is left.</summary>
    public bool GuideWhen;

    bool isAnimPlaying;
    bool hasPlayed;

    public MyMessage? finMsg
    {
        get => Counter?.finishMessage;
        set => Counter?.finishMessage = value ?? new();
    }

    protected StepFinish? Counter => Owner.Get<StepFinish>();

    public override SceneEvent GetFinEvent() => Counter?.finishEvent ?? finEvent;

    public override void SetFinEvent(SceneEvent value) => Counter?.finishEvent = value;

    public override void Play()
    {
        hasPlayed = true;
        DragItemParent.Get<OpacityGroup>()?.TakesInput = true;
        PlaySequences();
        if (useAnim)
            AnimPlay();
        foreach (var shape in TargetParent.FindAllBelow<HitShape>())
        {
            shape.Enabled = true;
            shape.Owner.Get<OpacityGroup>()?.TakesInput = true;
        }
        Owner.Get<ViewDisplay>()?.Show();
        Owner.Get<ViewItemDisplay>()?.Show();
        if (closeWhenFinish)
            Counter?.finishEvent.AddListener1Time(CloseSoon);
        if (unRayWhenFinish)
            Counter?.finishEvent.AddListener1Time(UnRaySelf);
    }

    public void AnimStop()
    {
        if (!isAnimPlaying)
            return;
        isAnimPlaying = false;
        foreach (var thing in DragItemParent.GetAllChild())
            thing.FindBelow<UIInteractiveManager>()?.Owner.Send("AnimStop", requireReceiver: true);
    }

    public void UnRaySelf()
    {
        if (disableDrag)
            DragItemParent.Active = false;
        if (disableTarget)
            TargetParent.Active = false;
    }

    public void ShowGuide() => this.After(GuideDelay, PointAtLastLeft);

    protected override void OnStart()
    {
        MyUGUI.SetInput(DragItemParent, hasPlayed);
        if (GuideWhen)
            Counter?.checkEvent.AddListener(ShowGuide);
    }

    protected abstract void PlaySequences();

    void AnimPlay()
    {
        if (isAnimPlaying)
            return;
        isAnimPlaying = true;
        foreach (var thing in DragItemParent.GetAllChild())
            (thing.FindBelow<UIInteractiveManager>()?.Owner ?? thing.FindBelow<DragItem>()?.Owner)?.Send("AnimPlay");
    }

    void PointAtLastLeft()
    {
        if (DragItemParent.Children.LastOrDefault(IsLeft) is { } thing)
            Guide.Instance?.CreateArrowAt(thing);
    }

    static bool IsLeft(SceneObject thing) =>
        thing.FindBelow<UIInteractiveManager>() is not null && thing.Get<OpacityGroup>() is null or { Alpha: > 0 };

    void CloseSoon() => this.After(CloseDelay, Hide);

    void Finish() => Counter?.Finish();
}
