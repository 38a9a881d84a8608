namespace LittleLadle.Game.Interaction;

/// <summary>A list of plates or forks to choose from. Each pick is shown at once, and brings the button to go on.</summary>
public sealed class ScrollViewWithDressUpBtn : Finishing
{
    const float ScrollSeconds = 0.5f;
    const float JumpSeconds = 0.1f;

    /// <summary>From the list's entrance to its run through all entries.</summary>
    internal const float TourDelay = 0.8f;

    /// <summary>The display switchers, which receive the picks in turn.</summary>
    public SceneObject[] triggerGameObjects = [];
    public bool isHorizontal;
    public SceneObject? finishBtn;
    public MyMessage finMsg = new();
    public bool scrollShowAllItem = true;
    public DIYParticle? dIYParticlePrefab;

    /// <summary>They work only as a pair.</summary>
    public UiButton? leftBtn;
    public UiButton? rightBtn;
    public string clickSoundName = "";
    public bool isUseScrollRect = true;

    /// <summary>Raised with the cell that was picked.</summary>
    public readonly GameObjectEvent valueChangeEvent = new();
    public bool isUseDragItem;

    /// <summary>While on, the list stands still; or, with <see cref="isUseScrollRect"/>, each release frees it.</summary>
    public bool isPlaying;

    /// <summary>The finish button has been pressed since the last <see cref="Play"/>.</summary>
    public bool viewIsHide;
    public int currentTargetGOIndex;

    /// <summary>From a pick to its being shown.</summary>
    public float delayTime;

    // The running scroll.
    public float startTime;
    public bool isToRight;
    public float Down2TopDuration = ScrollSeconds;
    public float startValue;

    UiScrollView? List => Owner.Get<UiScrollView>();

    public void Play()
    {
        isPlaying = viewIsHide = false;
        Owner.Get<ViewItemDisplay>()?.Show();
        if (Owner.Get<SampleScrollView2>() is { } list)
        {
            list.ToBottom();
            this.After(TourDelay, list.ToTop);
        }
        finishBtn?.GetOrAdd<PointerDown>().trigger.AddListener1Time(finishBtnClick);
    }

    public void Hide() => Owner.Get<ViewItemDisplay>()?.Hide();

    public void ChangeDisplay(SceneObject cell)
    {
        if (triggerGameObjects.Length > 0)
        {
            var switcher = triggerGameObjects[currentTargetGOIndex % triggerGameObjects.Length];
            currentTargetGOIndex = (currentTargetGOIndex + 1) % triggerGameObjects.Length;
            this.After(delayTime, () => switcher.Send(nameof(ChangeDisplay), cell));
        }
        valueChangeEvent.Raise(cell);
        // A last tap on the list as it leaves must not bring back a button that no longer answers.
        if (!viewIsHide)
            finishBtn?.GetOrAdd<ViewItemDisplay>().Show(checkIsShowing: true);
    }

    public string GetActiveName() =>
        triggerGameObjects.FirstOrDefault()?.Get<ChangeDisplayManager>()?.GetActiveName() ?? "";

    public void ToLeft() => ScrollAudibly(toRight: false);

    public void ToRight() => ScrollAudibly(toRight: true);

    public void ToLeftImmediate() => Scroll(toRight: false, JumpSeconds);

    public void ToRightImmediate() => Scroll(toRight: true, JumpSeconds);

    public void ScrollbarValueChange(float value)
    {
        if (leftBtn is null || rightBtn is null)
            return;
        leftBtn.Owner.Active = value >= SampleScrollView2.NearEnd;
        rightBtn.Owner.Active = value <= 1 - SampleScrollView2.NearEnd;
    }

    public void finishBtnClick()
    {
        if (viewIsHide)
            return;
        viewIsHide = true;
        finMsg.SendMessage();
        Finish();
        Hide();
        HideFinishButton();
    }

    /// <summary>Points the list, its cells and their pulled-out copies at other switchers.</summary>
    public void ChangeTriggerGameObject(SceneObject[] switchers)
    {
        triggerGameObjects = switchers;
        foreach (var cell in Owner.FindAllBelow<ButtonWithEvent>())
            cell.clickMsg.TargetGO = Owner;
        foreach (var source in Owner.FindAllBelow<DragBtnCreater>())
            source.prafeb?.Get<DragBtn>()?.myTriggerCheck.targetTriggers = switchers;
        HideFinishButton();
    }

    protected override void OnStart()
    {
        HideFinishButton();
        if (leftBtn is null || rightBtn is null || List?.Bar is not { } bar)
            return;
        bar.ValueChanged.AddListener(ScrollbarValueChange);
        ScrollbarValueChange(bar.Value);
        leftBtn.Clicked.AddListener(ToLeft);
        rightBtn.Clicked.AddListener(ToRight);
    }

    protected override void OnUpdate()
    {
        if (isPlaying)
            List?.Enabled = isUseScrollRect && (List.Enabled || Pointer.WentUp);
        // It aims past the end, so that it gets there at full speed.
        float aim = isToRight ? 1 + SampleScrollView2.NearEnd : -SampleScrollView2.NearEnd;
        List?.Bar?.Glide(startValue, aim, startTime, Down2TopDuration);
    }

    void HideFinishButton() => finishBtn?.Get<ViewItemDisplay>()?.HideImmediately();

    void ScrollAudibly(bool toRight)
    {
        MyPlaySound.Play(clickSoundName);
        Scroll(toRight, ScrollSeconds);
    }

    void Scroll(bool toRight, float seconds)
    {
        startValue = List?.Bar?.Value ?? 0;
        Log.Info($"startValue:{startValue}");
        (Down2TopDuration, startTime, isToRight) = (seconds, Clock.Time, toRight);
    }
}
