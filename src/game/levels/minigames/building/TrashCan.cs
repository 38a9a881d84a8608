namespace LittleLadle.Game.Levels;

/// <summary>The bin, which takes the piece that the child lets go over it, and no other.</summary>
public sealed class TrashCan : Touching
{
    /// <summary>Something is over it.</summary>
    public bool isOpen;

    public void ChenageDisplay()
    {
        isOpen = collisionGOs is not [];
        Log.Info(isOpen ? "Open" : "Closed");
    }

    public void DeleteItems()
    {
        if (
            collisionGOs.Select(thing => thing.Get<PuzzleItem>()).FirstOrDefault(piece => piece is { isActive: true })
            is not { } held
        )
            return;
        held.DeleteSelf();
        PuzzleCtrl.Instance?.DestoryPickUpItem();
    }

    protected override void TouchesChanged() => ChenageDisplay();

    protected override void OnUpdate()
    {
        if (isOpen && Pointer.WentUp)
            DeleteItems();
    }
}
