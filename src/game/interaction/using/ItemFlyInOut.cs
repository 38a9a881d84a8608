namespace LittleLadle.Game.Interaction;

/// <summary>A tool that flies in, is brought into place by the child, does its work and flies out again.</summary>
public sealed class ItemFlyInOut : Finishing
{
    const float MoveSeconds = 0.5f;
    const float LeaveSeconds = 0.2f;

    /// <summary>The tool. It is sent "Play" when it is used.</summary>
    public SceneObject mainItem = null!;

    /// <summary>The tool is a drag item with a target; otherwise it follows the finger to its stand-by place.</summary>
    public bool isUseDragItem;
    public SceneObject mainItemSlot = null!;
    public SceneObject startPos = null!;
    public SceneObject inPos = null!;
    public SceneObject standByPos = null!;
    public SceneObject? usePos;
    public SceneObject? outPos;

    /// <summary>It is used as soon as it stands by; otherwise it waits there for a tap.</summary>
    public bool ItemAutoPlay = true;

    /// <summary>Seconds of use. When negative, the tool never leaves.</summary>
    public float PlayingTime = 5;
    public MyMessage finishMessage = new();

    SceneEvent Pressed => mainItem.GetOrAddComponent<PointerDown>().trigger;

    /// <summary>Keeps the tool that <paramref name="part"/> belongs to in use for so long, if it flies in at all.</summary>
    public static void KeepInUse(Component part, float seconds) =>
        part.Owner.FindAbove<ItemFlyInOut>()?.PlayingTime = seconds;

    public void Play() => FlyIn();

    public void FlyIn()
    {
        MyUGUI.DisplayTran(Owner, true);
        MyUGUI.SetInput(mainItem, true);
        (mainItemSlot.Position, mainItemSlot.Angles) = (startPos.Position, startPos.Angles);
        mainItemSlot.TweenPosition(inPos.Position, MoveSeconds);
        MyPlaySound.Play("物品入场");
        if (isUseDragItem)
            OfferForDrag();
        else
            OfferToFollow();
        CallLater(nameof(GuideShow), MoveSeconds);
    }

    public void GuideShow()
    {
        Pressed.AddListener1Time(GuideHide);
        Guide.Instance?.CreateAt(mainItem.Position);
    }

    public void GuideHide()
    {
        Guide.Instance?.End();
        Pressed.RemoveListener(GuideHide);
    }

    public void StandBy()
    {
        if (isUseDragItem && mainItem.Get<DragItem>() is { } item)
        {
            GameObjectTools.SetActive(item.UIIcon, false);
            item.ActionStart();
        }
        mainItem.RemoveComponentTry<FollowMouse>();
        MyUGUI.SetInput(mainItem, false);
        mainItem.GetOrAdd<UiCanvas>().OverridesOrder = false;
        mainItemSlot.TweenPosition(standByPos.Position, MoveSeconds);
        CallLater(ItemAutoPlay ? nameof(Click) : nameof(AwaitTap), MoveSeconds);
    }

    public void Click()
    {
        mainItem.RemoveComponentTry<PointerDown>();
        if (usePos is null)
            MainItemPlay();
        else
            MoveInto(usePos, MoveSeconds).Then(MainItemPlay);
    }

    public void MainItemPlay()
    {
        mainItem.Send(nameof(Play), requireReceiver: true);
        if (PlayingTime >= 0)
            CallLater(nameof(MoveOutScreen), PlayingTime);
    }

    public void MoveOutScreen()
    {
        MyPlaySound.SmallSuccess();
        if (outPos is null)
        {
            Finish();
            return;
        }
        MyPlaySound.Play("物品离场");
        MoveInto(outPos, LeaveSeconds).Then(Finish);
    }

    public override void Finish()
    {
        MyUGUI.DisplayTran(Owner, false);
        finishMessage.SendMessage();
        base.Finish();
    }

    protected override void OnWake() => MyUGUI.DisplayTran(Owner, false);

    void OfferForDrag()
    {
        var drop = mainItem.GetOrAddComponent<DragItemTrigger1Time>();
        drop.triggerEvent.AddListener1Time(StandBy);
        // An earlier use has spent the drop and taken its target off the list.
        if (drop is { triggerTime: 0, triggerPos: { } target })
        {
            drop.triggerTime = 1;
            drop.ChangeTarget(target);
        }
        this.After(MoveSeconds, drop.Play);
    }

    void OfferToFollow()
    {
        var follow = mainItem.GetOrAddComponent<FollowMouse>();
        follow.targetPosGO = standByPos;
        follow.followStartType = FollowStartType.ClickStart;
        follow.actionMessage = new(Owner, nameof(StandBy), this);
        follow.NotCancel = follow.positionResetWhenUntouch = follow.ShakeWhenWait = true;
        follow.Init();
        follow.Play();
    }

    void AwaitTap()
    {
        MyUGUI.SetInput(mainItem, true);
        Pressed.ChangeListener(Click);
    }

    /// <summary>Gives the turn, which takes its usual time however fast the move is.</summary>
    Tween MoveInto(SceneObject place, float seconds)
    {
        mainItemSlot.SetParent(place);
        mainItemSlot.TweenLocalPosition(Vector2.Zero, seconds);
        return mainItemSlot.TweenLocalAngles(Vector3.Zero, MoveSeconds);
    }
}
