namespace LittleLadle.Tests;

/// <summary>A test in which the child carries an item from its home on the left to targets.</summary>
public abstract class DragTest : HostTest
{
    protected static readonly Vector2 Home = new(-400, 0);
    protected static readonly Vector2 Nowhere = new(-200, -300);

    /// <summary>An item that may be picked up from the next frame on. Its parent's origin is not its home.</summary>
    protected T Item<T, TDetector>(SceneObject[] targets, Action<T>? setUp = null, Action<TDetector>? aim = null)
        where T : Draggable, new()
        where TDetector : TargetDetector, new()
    {
        var shelf = Thing("Shelf", Home + new Vector2(0, 50));
        var item = Picture("Item", new(0, -50), shelf).Add<T>(item => item.AutoPlay = true);
        var detector = item.Owner.Add<TDetector>(detector => detector.targetTrans = [.. targets]);
        setUp?.Invoke(item);
        aim?.Invoke(detector);
        Frames();
        return item;
    }

    protected DragItem Item(
        SceneObject[] targets,
        Action<DragItem>? setUp = null,
        Action<ItemActionTrigger>? aim = null
    ) => Item<DragItem, ItemActionTrigger>(targets, setUp, aim);

    /// <summary>Picks the item up and holds it at a place.</summary>
    protected void Carry(Draggable item, Vector2 to)
    {
        Press(item.Owner);
        MoveTo(to);
    }

    protected void Carry(Draggable item, SceneObject to) => Carry(item, PlaceOf(to));

    protected static void AssertAtHome(Draggable item)
    {
        AssertNear(Home, PlaceOf(item.Owner));
        Assert.Equal("Shelf", item.Owner.Parent!.Name);
    }
}
