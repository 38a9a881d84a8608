namespace LittleLadle.Game.Ui;

/// <summary>
/// Something that comes into view and leaves it. Requests made while it is moving wait, and only the newest of them
/// is played. One made before the view has woken is played all the same.
/// </summary>
public abstract class QueuedView : Behaviour
{
    protected const string ShowSound = "daojuchuxian";

    static readonly RunLocal<List<SceneObject>> visiting = new(() => []);

    public bool HideAtStart = true;

    /// <summary>Seconds until the usual sound of a show.</summary>
    public float SoundDelayTime = 0.1f;

    Action? nextRequest;
    (Tween Tween, Action Then)? awaited;
    bool isSetUp;

    /// <summary>True while a show or a hide is running.</summary>
    public bool isAnimPlaying { get; private set; }

    public abstract bool isShowing { get; }

    public void Show() => Request(ShowSelf);

    public virtual void Hide() => Request(HideSelf);

    /// <summary>The show itself, without waiting for its turn.</summary>
    public abstract void ShowSelf();

    public abstract void HideSelf();

    public abstract void HideImmediately();

    /// <summary>Plays all parts of a record on one item, and returns the tween that ends last.</summary>
    public Tween? PlayAnimation(ItemInfo itemInfo, ViewAnimRecord record, float delay, bool instant = false)
    {
        Tween?[] parts =
        [
            UIAnimatorSample.Move(itemInfo.go, itemInfo.startPosition, record, instant),
            UIAnimatorSample.Rotate(itemInfo.go, itemInfo.startRotation, record, instant),
            UIAnimatorSample.Scale(itemInfo.go, itemInfo.startScale, record, instant),
            UIAnimatorSample.Fade(itemInfo.go, itemInfo.startAlpha, record, instant),
        ];
        foreach (var tween in parts.OfType<Tween>())
            Started(tween.Delayed(tween.Delay + delay));
        return parts.OfType<Tween>().MaxBy(tween => tween.Delay + tween.Duration);
    }

    protected sealed override void OnWake() => EnsureSetUp();

    protected sealed override void OnUpdate() => GoOnIfKilled();

    protected abstract void SetUp();

    /// <summary>Hears of every tween that <see cref="PlayAnimation"/> makes.</summary>
    protected virtual void Started(Tween tween) { }

    protected void EnsureSetUp()
    {
        if (isSetUp)
            return;
        isSetUp = true;
        SetUp();
    }

    /// <summary>
    /// Goes on when the tween completes, or when it starts moving. Without a tween that is at once; and should the
    /// tween be killed from outside, it is as soon as the view notices.
    /// </summary>
    protected void Follow(Tween? tween, Action then, bool alreadyAtItsStart = false)
    {
        awaited = tween is null ? null : (tween, then);
        if (tween is null)
            then();
        else if (alreadyAtItsStart)
            tween.OnStart(() => GoOn(tween));
        else
            tween.Then(() => GoOn(tween));
    }

    protected void EndRequest()
    {
        isAnimPlaying = false;
        RunNextRequest();
    }

    protected void DropRequests() => (isAnimPlaying, nextRequest, awaited) = (false, null, null);

    /// <summary>Switches the colliders here and below, but for those that a panel of their own looks after.</summary>
    protected void SetColliders(bool isOn) => SetColliders(Owner, isOn);

    static void SetColliders(SceneObject thing, bool isOn)
    {
        foreach (var component in thing.Components)
            (component as HitShape)?.Enabled = isOn;
        // Over a snapshot of the children, kept on a stack so that switching allocates nothing.
        var children = visiting.Value;
        int first = children.Count;
        children.AddRange(thing.Children);
        int end = children.Count;
        for (int i = first; i < end; i++)
            if (children[i].Get<ViewDisplay>() is null)
                SetColliders(children[i], isOn);
        children.RemoveRange(first, end - first);
    }

    void Request(Action request)
    {
        EnsureSetUp();
        nextRequest = request;
        GoOnIfKilled();
        RunNextRequest();
    }

    void RunNextRequest()
    {
        if (isAnimPlaying || nextRequest is not { } request)
            return;
        (isAnimPlaying, nextRequest) = (true, null);
        request();
    }

    void GoOnIfKilled()
    {
        if (awaited is ({ IsRunning: false } tween, _))
            GoOn(tween);
    }

    void GoOn(Tween tween)
    {
        if (awaited is not var (expected, then) || expected != tween)
            return;
        awaited = null;
        then();
    }
}
