namespace LittleLadle.Game.Interaction;

/// <summary>A hand that follows the finger and plucks each of the goods that it touches.</summary>
public sealed class ItemTrigger : HandStep
{
    public float animTime = 0.2f;

    /// <summary>Sent after each of the goods.</summary>
    public MyMessage finishCheckMsg = new();

    /// <summary>The hand's "AnimPlay" carries the goods.</summary>
    public bool sendTrigger2Hand;
    public bool autoCloseToTrigger;

    /// <summary>Where the hand goes, in UI units from the goods.</summary>
    public Vector2 triggerPosOffset;
    public bool IsInOrderTrigger;

    public override void Cancel()
    {
        if (goods is not null)
            CancelCalls(nameof(ToStep3));
        NextStep();
    }

    protected override void InTrigger(Vector2 point, SceneObject goodsObject)
    {
        goods = goodsObject;
        if (autoCloseToTrigger)
            Hand?.Position = goods.Position + triggerPosOffset * CoordinateConversion.UIDistance2World;
        Grab(animTime, sendTrigger2Hand ? goods : null);
        CallLater(nameof(ToStep3), animTime);
    }

    void ToStep3()
    {
        currentStep = HandingOver;
        goods?.Send("AnimPlay");
        goods?.RemoveComponentTry<HitBox>();
        goods?.RemoveComponentTry<TriggerActivation>();
        goods = null;
        finishCheckMsg.SendMessage();
        CallLater(nameof(ToStep1), 0);
    }
}
