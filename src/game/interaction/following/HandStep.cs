namespace LittleLadle.Game.Interaction;

/// <summary>A step in which a hand follows the finger and takes goods one by one. Letting go ends it.</summary>
public abstract class HandStep : UIInteractiveItem
{
    protected const int Seeking = 1;
    protected const int Holding = 2;
    protected const int HandingOver = 3;

    /// <summary>With a start by press, letting go also puts the hand back in its place.</summary>
    public FollowStartType followStartType;

    /// <summary>Its targets are the goods.</summary>
    public MyTriggerCheck myTriggerCheck = new();

    /// <summary>Is sent "AnimPlay" as it grabs, and "AnimStop" when it is empty again.</summary>
    public SceneObject? Hand;

    /// <summary>Where goods are held; the followed object when unset.</summary>
    public SceneObject? HandContent;

    protected SceneObject? goods;

    bool isActive;
    bool isAction;

    public int currentStep { get; protected set; }

    public override void Init()
    {
        myTriggerCheck.InitWithGO(Owner);
        myTriggerCheck.InTriggerEvent.AddListener(InTrigger);
        HandContent ??= This;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        // A round that was about to begin belongs to the last press.
        CancelCalls(nameof(ToStep1));
        if (value)
        {
            StartNewRound();
            ActionEnd();
        }
        isActive = value;
    }

    public void StartNewRound()
    {
        ToStep1();
        goods = null;
    }

    /// <summary>Holds the hand still until <see cref="ActionEnd"/>.</summary>
    public void ActionStart() => isAction = true;

    public void ActionEnd() => isAction = false;

    public abstract void Cancel();

    protected override void OnUpdate()
    {
        if (!isActive || isAction)
            return;
        if (Pointer.IsHeld)
        {
            This.Position = Pointer.WorldPosition;
            Check();
            return;
        }
        if (followStartType == FollowStartType.ClickStart)
            This.LocalPosition = Vector2.Zero;
        Cancel();
        SetEnable(false);
    }

    protected virtual void Check()
    {
        if (currentStep <= Seeking)
            myTriggerCheck.Check();
    }

    protected virtual void ToStep1()
    {
        if (VectorTools.GetClosestTran(This, myTriggerCheck.targetTriggers) is { } closest)
            Guide.Instance?.CreateArrowAt(closest);
        HandAnimPlay(false);
        currentStep = Seeking;
    }

    protected abstract void InTrigger(Vector2 point, SceneObject goodsObject);

    /// <summary>The hand closes, and stays where it is for so long.</summary>
    protected void Grab(float seconds, SceneObject? toldToHand = null)
    {
        Guide.Instance?.End();
        HandAnimPlay(true, toldToHand);
        ActionStart();
        CallLater(nameof(ActionEnd), seconds);
        currentStep = Holding;
    }

    void HandAnimPlay(bool value, SceneObject? told = null) =>
        Hand.IfAlive()?.Send(value ? "AnimPlay" : "AnimStop", told);
}
