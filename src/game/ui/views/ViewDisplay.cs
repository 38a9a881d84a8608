namespace LittleLadle.Game.Ui;

/// <summary>Brings in a whole panel group by group, and takes it away in the opposite order.</summary>
public sealed class ViewDisplay : QueuedView
{
    public const float animWaitTime = 0.5f;

    const string NoTween = "tween 缺失，动画会中断执行，可能会影响之后的FSM运行";

    /// <summary>The groups, in the order in which they come in.</summary>
    public List<ViewItem> viewItems = [];

    /// <summary>Makes the groups from the children when the scene has listed none.</summary>
    public bool AutoGetItems = true;

    /// <summary>Moves the panel onto its anchor when it wakes.</summary>
    public bool UseStartPos;

    /// <summary>Runs after every show and hide that was played.</summary>
    public FinishDelegate? finishDelegate;

    /// <summary>How "move" groups slide: 0 plainly, 1 with a flip, and otherwise not at all.</summary>
    public int defaultAnimIndex;

    /// <summary>Seconds between the items of a group.</summary>
    public float delayTimeCoefficient = 0.25f;

    /// <summary>How the names of the groups begin. How they end chooses the animation; the fallback is to scale.</summary>
    public string startName = "group_";
    public string moveKey = "move";
    public string moveRight = "moveright";
    public string fadeKey = "fade";
    public string fadeFastKey = "fadefast";
    public string springKey = "spring";

    /// <summary>Whether a group waits until the last item of the one before has arrived, or only until it sets off.</summary>
    public bool playNextGroupWhenFinish;

    int currentIndex;
    Action? showNextGroup;
    Action? hideNextGroup;

    public delegate void FinishDelegate();

    public override bool isShowing => Owner.GetOrAdd<OpacityGroup>().Alpha > 0.9f;

    public float delayTime => delayTimeCoefficient;

    public override void ShowSelf()
    {
        EnsureSetUp();
        if (isShowing)
        {
            EndRequest();
            return;
        }
        MyPlaySound.Play(ShowSound, SoundDelayTime);
        MyUGUI.DisplayTran(Owner, true);
        currentIndex = 0;
        ShowNextGroup();
    }

    public override void HideSelf()
    {
        EnsureSetUp();
        if (!isShowing)
        {
            EndRequest();
            return;
        }
        StopParticles();
        currentIndex = viewItems.Count - 1;
        HideNextGroup();
    }

    /// <summary>Leaves a running show or hide to go on unseen.</summary>
    public override void HideImmediately()
    {
        EnsureSetUp();
        MyUGUI.DisplayTran(Owner, false);
        HideGroups();
        SetColliders(false);
        StopParticles();
    }

    /// <summary>Makes the groups from the children, unless there are some already, and notes how they look when shown.</summary>
    public void GetItems()
    {
        if (AutoGetItems && viewItems.Count == 0)
            UpdateItem();
        viewItems.ForEach(static group => group.TakeStartStates());
    }

    public void UpdateItem()
    {
        var groups = Owner.Children.Where(child => child.Name.StartsWith(startName, StringComparison.Ordinal));
        viewItems = [.. groups.DefaultIfEmpty(Owner).Select(GroupOf)];
        if (viewItems[0].itemGameObjects.Count == 0)
            viewItems[0].itemGameObjects = [.. Owner.Children];
    }

    public void End()
    {
        SetColliders(true);
        finishDelegate?.Invoke();
        ParticleEmitter.PlayAllBelow(Owner);
        EndRequest();
    }

    protected override void SetUp()
    {
        if (UseStartPos)
            Owner.AnchoredPosition = Vector2.Zero;
        GetItems();
        if (HideAtStart)
            HideImmediately();
    }

    ViewItem GroupOf(SceneObject group)
    {
        var (shows, hides) = DefaultUIAnim.PairOf(PresetFor(group.Name.ToLowerInvariant()));
        return new()
        {
            itemGameObjects = [.. group.Children],
            inAnim = shows,
            outAnim = hides,
        };
    }

    DisplayAnimType PresetFor(string name)
    {
        if (Ends(fadeKey))
            return DisplayAnimType.Fade;
        if (Ends(fadeFastKey))
            return DisplayAnimType.FadeFast;
        if (Ends(moveKey))
            return defaultAnimIndex is 0 or 1 ? (DisplayAnimType)defaultAnimIndex : DisplayAnimType.DIY;
        return Ends(moveRight) || Ends(springKey) ? DisplayAnimType.MoveRight : DisplayAnimType.Scale;

        bool Ends(string key) => name.EndsWith(key, StringComparison.Ordinal);
    }

    void ShowNextGroup()
    {
        if (currentIndex >= viewItems.Count)
        {
            End();
            return;
        }
        var group = viewItems[currentIndex++];
        group.SetAlpha(1);
        var last = PlayInTurn(group.Remaining(), group.inAnim, backwards: false);
        if (last is null && group.itemInfos.Count > 0)
            Log.Info(NoTween);
        Follow(last, showNextGroup ??= ShowNextGroup, alreadyAtItsStart: !playNextGroupWhenFinish);
    }

    void HideNextGroup()
    {
        if (currentIndex < 0)
        {
            HideEnd();
            return;
        }
        var group = viewItems[currentIndex--];
        var last = PlayInTurn(group.Remaining(), group.outAnim, backwards: true);
        if (last is null && group.itemInfos.Count > 0)
            Log.Info($"{NoTween} :{group.itemInfos[0].go.Name}");
        Follow(last, hideNextGroup ??= HideNextGroup);
    }

    Tween? PlayInTurn(List<ItemInfo> items, ViewAnimRecord record, bool backwards)
    {
        Tween? last = null;
        for (int i = 0, count = items.Count; i < count; i++)
            last = PlayAnimation(items[backwards ? count - 1 - i : i], record, delayTime * i);
        return last;
    }

    void HideEnd()
    {
        MyUGUI.DisplayTran(Owner, false);
        // Or a later show would find the groups that have not yet come in again still opaque.
        HideGroups();
        SetColliders(false);
        finishDelegate?.Invoke();
        EndRequest();
    }

    // A loop, where a lambda would be made by the first hide, in whatever frame that falls.
    void HideGroups()
    {
        foreach (var group in viewItems)
            group.SetAlpha(0);
    }

    void StopParticles() => Owner.FindAllBelow<ParticleEmitter>().ForEach(static emitter => emitter.Stop());
}
