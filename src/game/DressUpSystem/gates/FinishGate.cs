/*
 * Listens to the TController behaviours on its own object, counts the changes whose type is in
 * targetTypeNames, and has those controllers show the finish button from changeCount on.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>Brings the finish button once the child has put on enough things of certain types.</summary>
public abstract class FinishGate<TController> : Behaviour
    where TController : DressUpController
{
    public int changeCount = 3;
    public List<string> targetTypeNames = [];
    public int count;

    protected virtual bool CountsEachTypeOnce => false;

    protected override void OnStart() =>
        Owner.GetAll<TController>().ForEach(controller => controller.dressUpChangeEvent.AddListener(Count));

    void Count(string typeName, string itemName)
    {
        if (!targetTypeNames.Contains(typeName))
            return;
        // DressUpGuide reads this list too, so a counted type also drops out of its hints.
        if (CountsEachTypeOnce)
            targetTypeNames.Remove(typeName);
        if (++count >= changeCount)
            Owner.GetAll<TController>().ForEach(controller => controller.ShowFinishBtn());
    }
}
