namespace LittleLadle.Game.Interaction;

/// <summary>Lets the child push a thing about freely, a little above its neighbours.</summary>
public sealed class UIDragAbility : Behaviour
{
    const int LiftedOrder = 2;

    bool isEnable = true;

    public bool isDraging { get; private set; }

    UiCanvas canvas => Owner.GetOrAdd<UiCanvas>();

    public void Touch()
    {
        if (!isEnable)
            return;
        isDraging = true;
        (canvas.Order, canvas.OverridesOrder) = (LiftedOrder, true);
    }

    public void SetEnable(bool value)
    {
        isEnable = value;
        if (!value)
            Drop();
    }

    protected override void OnStart() => Owner.GetOrAddComponent<PointerDown>().trigger.AddListener(Touch);

    protected override void OnUpdate()
    {
        if (!isDraging)
            return;
        if (Pointer.IsHeld)
            Owner.Position = Pointer.WorldPosition;
        else
            Drop();
    }

    void Drop() => isDraging = canvas.OverridesOrder = false;
}
