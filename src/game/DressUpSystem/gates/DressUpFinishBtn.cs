/*
 * On start this subscribes to the DressUpSystemCreate2 found above it, counts change events of
 * whatever type, and shows its own object when the third arrives.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>A finish button that comes by itself, at the third change of any kind.</summary>
public sealed class DressUpFinishBtn : Behaviour
{
    const int ChangesNeeded = 3;

    public int count;
    public bool isShow;

    protected override void OnStart()
    {
        (count, isShow) = (0, false);
        if (Owner.FindAbove<DressUpSystemCreate2>() is not { } controller)
            return;
        controller.dressUpChangeEvent.AddListener(Count);
        Owner.GetOrAdd<UiButton>().Clicked.AddListener(controller.Finish);
    }

    void Count(string typeName, string itemName)
    {
        // The increment comes first, so count goes on rising after the button is out.
        if (++count < ChangesNeeded || isShow)
            return;
        isShow = true;
        Owner.GetOrAdd<ViewItemDisplay>().Show();
    }
}
