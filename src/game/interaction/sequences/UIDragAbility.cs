/*
 * A press on the object starts the drag; each update then moves it to the pointer until the finger
 * lifts or SetEnable(false) ends it. SetDragging changes the flag and the sorting override
 * together.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Lets the child push a thing about freely, a little above its neighbours.</summary>
public sealed class UIDragAbility : Behaviour
{
    const int LiftedOrder = 2;

    bool isEnable = true;

    public bool isDraging { get; private set; }

    public void Touch()
    {
        if (isEnable)
            SetDragging(true);
    }

    public void SetEnable(bool value)
    {
        isEnable = value;
        // Switching off drops a thing in mid-drag; switching on waits for a fresh press.
        if (!value)
            SetDragging(false);
    }

    protected override void OnStart() => Owner.GetOrAddComponent<PointerDown>().trigger.AddListener(Touch);

    protected override void OnUpdate()
    {
        if (!isDraging)
            return;
        if (Pointer.IsHeld)
            Owner.Position = Pointer.WorldPosition;
        else
            SetDragging(false);
    }

    void SetDragging(bool value)
    {
        isDraging = value;
        MyUGUI.SetOrder(Owner, LiftedOrder, overrides: value);
    }
}
