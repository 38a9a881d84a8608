namespace LittleLadle.Game.Interaction;

/// <summary>
/// Something that the child picks up, carries and lets go. It flies home again, and is finished once it has no target
/// left. This part is the way from the press to the finish.
/// </summary>
public abstract partial class Draggable : Finishing
{
    const float ClickTravel = 1;

    public bool AutoPlay;

    /// <summary>Let go without a hit, it goes home; otherwise it stays where it is.</summary>
    public bool AutoBackWhenCancel = true;

    /// <summary>Its home, in the units of its home parent.</summary>
    public Vector2 defPos;
    public bool ShakeWhenDisable = true;

    /// <summary>Raised by a press that comes before <see cref="Play"/> or after the finish.</summary>
    public readonly SceneEvent disableEvent = new();
    public float backHomeTime = 0.2f;
    public string backHomeSound = "";

    /// <summary>It may be picked up.</summary>
    public bool isActive;

    /// <summary>A drop target has taken it, and it ignores the pointer until it is handed back.</summary>
    public bool isInAction;

    /// <summary>Raised by every pick-up.</summary>
    public readonly SceneEvent ChildActionStartEvent = new();

    /// <summary>Raised by every put-down, and by <see cref="PlayNext"/>.</summary>
    public readonly SceneEvent ChildActionStopEvent = new();
    public bool isCanClick;
    public readonly SceneEvent clickEvent = new();
    public MyMessage clickMessage = new();

    /// <summary>Its middle sits under the pointer; otherwise the point at which it was grabbed does.</summary>
    public bool autoCloseMousePos = true;
    public Vector2 touchOffsetPos;
    public bool oneTimeOneDrag;
    public bool playForever;
    public MyMessage finMsg = new();

    protected bool isPickUp;

    SceneObject? oldParent;
    Vector2 lastTouchPos;
    float moveDistance;
    int lastSiblingIndex;
    bool isFinish;
    bool isBackHomeAniming;
    bool isSettled;

    /// <summary>True from the pick-up to the put-down, also while a drop target has it.</summary>
    public bool IsHeld => isPickUp;

    /// <summary>True when a press would pick it up.</summary>
    public bool IsReady => isActive && !isPickUp && !isInAction && !isBackHomeAniming;

    /// <summary>Set while any item of this family is being dragged.</summary>
    protected abstract ref bool oneItemDraging { get; }

    protected virtual bool TakesHomeFromStart => true;

    SceneEvent Pressed => Owner.GetOrAddComponent<PointerDown>().trigger;

    // Made with the behaviour, so that playing it once more, on a timer, allocates nothing.
    readonly Action onPressed;

    protected Draggable() => onPressed = OnPressed;

    public virtual void Play()
    {
        isActive = true;
        Pressed.ChangeListener(onPressed);
    }

    public virtual void DragStart()
    {
        Settle();
        MyPlaySound.Play("拿物品");
        if (!isActive)
            Refuse();
        else if (!(oneTimeOneDrag && oneItemDraging))
            PickUp();
    }

    /// <summary>Puts it down where it is, under its home parent.</summary>
    public void DragEnd()
    {
        Settle();
        GameObjectTools.SetActive(dragEffect, false);
        if (isCanClick && isPickUp && moveDistance < ClickTravel)
            ClickOneTime();
        Lower();
        MyUGUI.SetInput(Owner, true);
        isInAction = isPickUp = false;
        ChildActionStopEvent.Raise();
    }

    public void ClickOneTime()
    {
        clickEvent.Raise();
        clickMessage.SendMessage();
        Guide.Instance?.End();
    }

    /// <summary>Starts the way home and, without a target left, finishes at once.</summary>
    public void BackHome()
    {
        MyPlaySound.Play(backHomeSound);
        BackHomeSetting(backHomeTime);
        if (!isInAction && GetItemActionTrigger() is { targetTrans: [] })
            PlayNext();
    }

    /// <summary>Puts it at the origin of its home parent, whatever <see cref="defPos"/> is.</summary>
    public void BackHomeImmediate() => BackHomeSetting(0);

    public virtual void BackHomeSetting(float duration)
    {
        DragEnd();
        // The put-down itself may be a hit, and then the drop target decides when it goes home.
        if (isInAction)
            return;
        StopGoingHome();
        isBackHomeAniming = true;
        if (duration > 0)
        {
            Owner.TweenLocalPosition(defPos, duration);
            Owner.TweenLocalAngles(Vector3.Zero, duration);
        }
        else
            (Owner.LocalPosition, Owner.LocalAngles) = (Vector2.Zero, Vector3.Zero);
        CallLater(nameof(ArriveHome), duration);
    }

    /// <summary>A drop target takes it.</summary>
    public void ActionStart()
    {
        isInAction = true;
        if (ChangeTopCanvasWhenDrag)
            SetOnTop(false);
        foreach (var detector in Owner.FindAllBelow<ItemActionTrigger>())
            detector.Setdeactive();
    }

    public void ActionEnd() => isInAction = false;

    /// <summary>The drop target hands it back: it follows the finger again, or goes home.</summary>
    public void ContinueCtrl()
    {
        isInAction = false;
        if (ChangeTopCanvasWhenDrag)
            SetOnTop(false);
        MyUGUI.SetInput(Owner, true);
        Owner.SetParent(Owner.Root);
        if (GetItemActionTrigger() is not { } detector)
            return;
        if (detector.targetTrans is [] || (isActive && isPickUp))
            detector.ContinueCtrl();
        else
            LetGo();
    }

    /// <summary>Finishes it, at most once for each <see cref="Play"/>.</summary>
    public void PlayNext()
    {
        if (!playForever && (isActive || !isFinish))
        {
            (isActive, isFinish) = (false, true);
            finMsg.SendMessage();
            finEvent.Raise();
        }
        ChildActionStopEvent.Raise();
    }

    public override void Finish() => PlayNext();

    /// <summary>Makes the place where it is now its home, under a new parent.</summary>
    public void ChangeParent(SceneObject parent)
    {
        Settle();
        Owner.SetParent(parent);
        (oldParent, defPos, lastSiblingIndex) = (parent, Owner.LocalPosition, Owner.SiblingIndex);
    }

    /// <summary>Moves it as the pointer at this world point asks.</summary>
    protected abstract void Follow(Vector2 pointer);

    protected void PlaceAt(Vector2 worldPoint)
    {
        Owner.Position = worldPoint;
        if (!autoCloseMousePos)
            Owner.LocalPosition += touchOffsetPos;
    }

    protected override void OnWake()
    {
        GetItemActionTrigger();
        GameObjectTools.SetActive(dragEffect, false);
        // The run's flag is made on its first read: here, as the item is made, and not in the first frame it updates.
        _ = oneItemDraging;
    }

    protected override void OnStart()
    {
        Settle();
        if (AutoPlay)
            Play();
        else
            Pressed.AddListener1Time(onPressed);
    }

    protected override void OnUpdate()
    {
        if (!Pointer.IsHeld)
            oneItemDraging = false;
        if (!isPickUp || isInAction)
            return;
        // One that was finished in the child's hand no longer follows, but must not hang above the screen for good.
        if (!Pointer.IsHeld)
            LetGo();
        else if (isActive)
        {
            Follow(Pointer.WorldPosition);
            moveDistance += Vector2.Distance(lastTouchPos, Pointer.Position);
            lastTouchPos = Pointer.Position;
        }
    }

    /// <summary>Takes its home and its resting look, once: a fresh copy may be picked up before it has started.</summary>
    void Settle()
    {
        if (isSettled)
            return;
        isSettled = true;
        (oldParent, lastSiblingIndex) = (Owner.Parent, Owner.SiblingIndex);
        if (TakesHomeFromStart)
            defPos = Owner.LocalPosition;
        HideMark();
        PrepareLook();
    }

    void OnPressed()
    {
        if (!isBackHomeAniming && !isInAction)
            DragStart();
    }

    void Refuse()
    {
        if (ShakeWhenDisable)
        {
            MyUGUI.PunchRotation(Shaken);
            MyPlaySound.PlayDef(SoundName.Error);
        }
        disableEvent.Raise();
    }

    void PickUp()
    {
        (lastTouchPos, moveDistance) = (Pointer.Position, 0);
        oneItemDraging = true;
        StopGoingHome();
        // A spring or a shake that was merely cut off would leave it swollen or askew for good.
        Owner.CompletePunches();
        Owner.KillTweens();
        ShowHeld(true);
        isPickUp = true;
        ChildActionStartEvent.Raise();
        MyUGUI.SetInput(Owner, false);
        Lift();
        touchOffsetPos = Owner.LocalPosition - (Owner.Parent?.ToLocal(Pointer.WorldPosition) ?? Pointer.WorldPosition);
    }

    void LetGo()
    {
        if (AutoBackWhenCancel)
            BackHome();
        else
            DragEnd();
    }

    void StopGoingHome()
    {
        isBackHomeAniming = false;
        CancelCalls(nameof(ArriveHome));
    }

    void ArriveHome()
    {
        isBackHomeAniming = false;
        ShowHeld(false);
        if (isFinish && MarkWhenFinish)
            ShowMark();
    }
}
