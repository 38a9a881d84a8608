namespace LittleLadle.Game.Interaction;

/// <summary>The detector of a brush: in every frame it tells which shapes lie under the tip, or that none does.</summary>
public class ItemActionTrigger3 : ItemActionTrigger
{
    /// <summary>The layers that are searched while there is no list of targets; 0 is all of them.</summary>
    public int castLayerMask;
    public readonly Vector3GOEvent InTriggerEvent = new();
    public readonly SceneEvent OutTriggerEvent = new();

    public override void SetActive() => ArmAndAskForHints();

    public void InTrigger(Vector2 position, TriggerActivation activation) =>
        InTriggerEvent.Raise(position, activation.Owner);

    public void OutTrigger() => OutTriggerEvent.Raise();

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        var point = CheckPosition;
        bool isInside = false;
        foreach (var hit in TriggerActivation.At(point, targetTrans, castLayerMask))
        {
            isInside = true;
            InTrigger(point, hit);
        }
        if (!isInside)
            OutTrigger();
    }
}
