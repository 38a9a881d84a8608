/*
 * Moves helpings between ItemInventory containers with a hand that follows the pointer. A press on
 * the hand calls StartNewRound, after which OnUpdate places the hand and runs the test that fits
 * currentStep: StartingPoint while fetching, EndPoint while delivering. InTrigger takes a helping
 * and InTrigger2 hands it over, then ToStep3 leads back to ToStep1 for another. The counts live in
 * the containers; fromInv tells whether the hand is full and where a cancelled helping returns.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>A scoop that follows the finger and moves one helping at a time from full containers to empty ones.</summary>
public sealed class ItemCarry2 : Behaviour
{
    const int Fetching = 1;
    const int Delivering = 2;
    const float ScoopSeconds = 0.2f;

    public bool isActive;
    public bool isAction;

    /// <summary>With a start by press, letting go stops the following until the hand is pressed again.</summary>
    public FollowStartType followStartType;

    /// <summary>Its targets are the containers to take from.</summary>
    public MyTriggerCheck StartingPoint = new();

    /// <summary>Its targets are the containers to fill.</summary>
    public MyTriggerCheck EndPoint = new();
    public int currentStep;
    public SceneObject Hand = null!;
    public string pickUpSound = "shua";
    public string pickDownSound = "shua";
    public ItemInventory? fromInv;
    public bool resetPosWhenCancel = true;

    public bool isHaveGoods => fromInv is not null;

    public void Init()
    {
        StartingPoint.InitWithGO(Owner);
        StartingPoint.InTriggerEvent.AddListener1Time(InTrigger);
        EndPoint.InitWithGO(Owner);
        EndPoint.InTriggerEvent.AddListener1Time(InTrigger2);
    }

    public void StartNewRound()
    {
        (isActive, isAction) = (true, false);
        ToStep1();
    }

    public void ActionStart() => isAction = true;

    public void ActionEnd() => isAction = false;

    /// <summary>A helping in the hand goes back to where it came from.</summary>
    public void Cancel()
    {
        // The helping is added back before EmptyHand forgets its source. If that container is
        // gone, the hand is emptied all the same.
        fromInv.IfAlive()?.AddItem();
        EmptyHand();
    }

    protected override void OnStart()
    {
        Init();
        Hand.GetOrAddComponent<PointerDown>().trigger.AddListener(StartNewRound);
    }

    protected override void OnUpdate()
    {
        // For the 0.2 seconds of a scoop the hand stands still, and a release in that time is
        // acted on only after ActionEnd, if the pointer is still up by then.
        if (!isActive || isAction)
            return;
        if (Pointer.IsHeld)
        {
            Hand.Position = Pointer.WorldPosition;
            (currentStep == Delivering ? EndPoint : StartingPoint).Check();
        }
        else if (followStartType == FollowStartType.ClickStart)
            PutDown();
        else if (isHaveGoods)
            Cancel();
    }

    void PutDown()
    {
        // Stops OnUpdate, so this runs once per release, and the next press starts over from
        // ToStep1.
        isActive = false;
        if (resetPosWhenCancel)
            Hand.LocalPosition = Vector2.Zero;
        Cancel();
    }

    void InTrigger(Vector2 point, SceneObject container)
    {
        ToStep2();
        // ToStep2 has already switched to delivering, so an empty container leaves the hand with
        // nothing; InTrigger2 sends it back at the first container with space.
        if (container.Get<ItemInventory>() is not { } source || !source.HaveItem())
            return;
        source.RemoveItem();
        fromInv = source;
        Hand.Send("ShowItem");
    }

    /// <summary>An empty hand adds nothing, and goes back for a helping.</summary>
    void InTrigger2(Vector2 point, SceneObject container)
    {
        // A full container is ignored, and the hand keeps its helping for another one.
        if (container.Get<ItemInventory>() is not { } destination || !destination.HaveSpace())
            return;
        if (!isHaveGoods)
        {
            ToStep1();
            return;
        }
        destination.AddItem();
        EmptyHand();
        ToStep3();
    }

    void ToStep1()
    {
        PointAtClosest(StartingPoint, static container => container.HaveItem());
        Hand.Send("AnimStop");
        currentStep = Fetching;
    }

    void ToStep2()
    {
        Guide.Instance?.End();
        MyPlaySound.Play(pickUpSound);
        Hand.Send("AnimPlay");
        ActionStart();
        CallLater(nameof(ActionEnd), ScoopSeconds);
        currentStep = Delivering;
        PointAtClosest(EndPoint, static container => container.HaveSpace());
    }

    void ToStep3()
    {
        MyPlaySound.Play(pickDownSound);
        Log.Info("Step2");
        ToStep1();
    }

    void EmptyHand()
    {
        fromInv = null;
        Hand.Send("HideItem");
    }

    void PointAtClosest(MyTriggerCheck test, Func<ItemInventory, bool> qualifies)
    {
        // Destroyed things and those without an ItemInventory drop out; when no closest one is
        // found, no new arrow is made.
        var candidates = test.targetTriggers.Where(thing =>
            thing.IfAlive()?.Get<ItemInventory>() is { } container && qualifies(container)
        );
        if (VectorTools.GetClosestTran(Hand, candidates) is { } closest)
            Guide.Instance?.CreateArrowAt(closest);
    }
}
