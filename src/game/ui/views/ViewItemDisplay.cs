namespace LittleLadle.Game.Ui;

/// <summary>Pops, slides or fades one thing into view and out of it again.</summary>
public sealed class ViewItemDisplay : QueuedView
{
    public const float AnimTime = 0.5f;

    const float ParticleDelay = 1;
    const float SwitchOffDelay = 1.5f;
    const string OtherShowSound = "chuxian";

    /// <summary>Written by the scene only for <see cref="DisplayAnimType.DIY"/>.</summary>
    public ViewItem viewItem = new();

    /// <summary>Counts only while <see cref="QueuedView.HideAtStart"/> is off.</summary>
    public bool ShowAtStart;

    /// <summary>Fixed once the item has woken.</summary>
    public DisplayAnimType displayAnimType = DisplayAnimType.Scale;

    /// <summary>When not negative, the seconds of a preset's slide in.</summary>
    public float inAnimTime = -1;
    public float outAnimTime = -1;

    /// <summary>Raised after every animated show and hide.</summary>
    public readonly SceneEvent finishDelegate = new();

    /// <summary>Raised after an animated hide alone.</summary>
    public readonly SceneEvent hiddenEvent = new();

    /// <summary>The wait before each next object of a show, and before all objects of a hide.</summary>
    public float delayTime;

    /// <summary>Played with the show in place of the usual sound.</summary>
    public string SoundName = "";

    /// <summary>When empty, those on the item and below it.</summary>
    public ParticleEmitter[] particles = [];

    /// <summary>Switches the object off while it is hidden.</summary>
    public bool ChangeGOActive;
    public bool isAnimOnTop;

    readonly List<Tween> tweeners = [];
    bool m_isShowing;

    // An animation has left the item somewhere else, or at another size, than where it is shown.
    bool isDisplaced;

    /// <summary>The number of shows so far.</summary>
    public int currentIndex { get; private set; }

    /// <summary>True from the start of a show to the start of the next hide.</summary>
    public override bool isShowing => m_isShowing;

    /// <summary>With the check, a shown item does not come in a second time.</summary>
    public void Show(bool checkIsShowing)
    {
        EnsureSetUp();
        if (!checkIsShowing || !isShowing)
            Show();
    }

    public void Hide(bool checkIsShowing)
    {
        EnsureSetUp();
        if (!checkIsShowing || isShowing)
            Hide();
    }

    public override void Hide()
    {
        base.Hide();
        SwitchOffLater();
    }

    public override void ShowSelf()
    {
        EnsureSetUp();
        if (ChangeGOActive)
            Owner.Active = true;
        m_isShowing = true;
        CallLater(nameof(ShowParticle), ParticleDelay);
        Show(0f);
    }

    public override void HideSelf()
    {
        EnsureSetUp();
        m_isShowing = false;
        StopParticles();
        SwitchOffLater();
        Hide(0f);
    }

    /// <summary>Only plays the way in, outside the queue, this much later than usual.</summary>
    public void Show(float delayOffset)
    {
        BeginAnimation();
        currentIndex++;
        if (isAnimOnTop)
            MyUGUI.ToTop(Owner);
        PlayShowSound();
        MyUGUI.DisplayTran(Owner, true);
        viewItem.SetAlpha(1);
        Tween? last = null;
        foreach (var (i, item) in viewItem.Remaining().Index())
            last = PlayAnimation(item, viewItem.inAnim, delayTime * (i + 1) + delayOffset);
        Follow(last, End);
    }

    /// <summary>Only plays the way out, outside the queue, this much later than usual.</summary>
    public void Hide(float delayOffset)
    {
        BeginAnimation();
        Tween? last = null;
        foreach (var item in Enumerable.Reverse(viewItem.Remaining()))
            last = PlayAnimation(item, viewItem.outAnim, delayTime + delayOffset);
        Follow(last, HideEnd);
    }

    public void ShowImmediately()
    {
        Jump(toShown: true);
        CallLater(nameof(ShowParticle), ParticleDelay);
    }

    public override void HideImmediately()
    {
        Jump(toShown: false);
        StopParticles();
    }

    public void End()
    {
        isDisplaced = false;
        if (isAnimOnTop)
            MyUGUI.ToNormal(Owner);
        EndAnimation(isShown: true);
    }

    protected override void SetUp()
    {
        if (displayAnimType != DisplayAnimType.DIY)
            viewItem = FromPreset();
        viewItem.itemGameObjects.Add(Owner);
        viewItem.TakeStartStates();
        if (particles.Length == 0)
            particles = [.. Owner.FindAllBelow<ParticleEmitter>()];
        if (HideAtStart)
            HideImmediately();
        else if (ShowAtStart)
            ShowImmediately();
    }

    protected override void Started(Tween tween) => tweeners.Add(tween);

    ViewItem FromPreset()
    {
        var (shows, hides) = DefaultUIAnim.PairOf(displayAnimType);
        var item = new ViewItem { inAnim = shows.Copy(), outAnim = hides.Copy() };
        if (inAnimTime >= 0)
            item.inAnim.move.duration = inAnimTime;
        if (outAnimTime >= 0)
            item.outAnim.move.duration = outAnimTime;
        return item;
    }

    void HideEnd()
    {
        MyUGUI.DisplayTran(Owner, false);
        EndAnimation(isShown: false);
    }

    void BeginAnimation()
    {
        StopAnimation();
        isDisplaced = true;
    }

    void StopAnimation()
    {
        EnsureSetUp();
        // A show that is cut short never reaches its end, which would have lowered the item again.
        if (isAnimOnTop && tweeners.Exists(static tween => tween.IsRunning))
            MyUGUI.ToNormal(Owner);
        tweeners.ForEach(static tween => tween.Kill());
        tweeners.Clear();
    }

    void EndAnimation(bool isShown)
    {
        SetColliders(isShown);
        finishDelegate.Raise();
        if (!isShown)
            hiddenEvent.Raise();
        EndRequest();
    }

    void Jump(bool toShown)
    {
        StopAnimation();
        DropRequests();
        m_isShowing = toShown;
        if (toShown && isDisplaced)
            PutBack();
        viewItem.SetAlpha(toShown ? 1 : 0);
        MyUGUI.DisplayTran(Owner, toShown);
        SetColliders(toShown);
        if (ChangeGOActive)
            Owner.Active = toShown;
    }

    void PutBack()
    {
        isDisplaced = false;
        foreach (var item in viewItem.Remaining())
        {
            item.Undo(viewItem.inAnim);
            item.Undo(viewItem.outAnim);
        }
    }

    void PlayShowSound()
    {
        if (SoundName != "")
            MyPlaySound.Play(SoundName);
        else if (SoundDelayTime >= 0)
            MyPlaySound.Play(RandomTools.GetBool(0.5f) ? ShowSound : OtherShowSound, SoundDelayTime);
    }

    void SwitchOffLater() => this.After(SwitchOffDelay, () =>
        {
            if (ChangeGOActive && !isShowing)
                Owner.Active = false;
        });

    void ShowParticle()
    {
        foreach (var emitter in particles)
            if (emitter.IsAlive())
            {
                emitter.Owner.Active = true;
                emitter.Play();
            }
    }

    void StopParticles()
    {
        CancelCalls(nameof(ShowParticle));
        foreach (var emitter in particles)
            if (emitter.IsAlive())
            {
                emitter.Owner.Active = false;
                emitter.Stop();
            }
    }
}
