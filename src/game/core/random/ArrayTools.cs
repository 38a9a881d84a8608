namespace LittleLadle.Game.Core;

/// <summary>Picks from, sorts and clears lists of things.</summary>
public static class ArrayTools
{
    /// <summary>Any one item; the empty value for an empty list.</summary>
    public static T? GetRandomItem<T>(IReadOnlyList<T> items) =>
        items.Count == 0 ? default : items[Dice.Range(0, items.Count)];

    /// <summary>Up to so many items, none of them twice, in the order in which they were drawn.</summary>
    public static T[] GetRandomItem<T>(IEnumerable<T> items, int itemCount)
    {
        List<T> left = [.. items];
        var drawn = new T[Math.Clamp(itemCount, 0, left.Count)];
        for (int i = 0; i < drawn.Length; i++)
        {
            int index = Dice.Range(0, left.Count);
            drawn[i] = left[index];
            left.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>The same, over only the first object of each name.</summary>
    public static SceneObject[] GetRandomDistinctItem(IEnumerable<SceneObject> items, int itemCount) =>
        GetRandomItem(items.DistinctBy(item => item.Name), itemCount);

    /// <summary>A new list in the order of <see cref="Compare"/>; equal items keep their order.</summary>
    public static List<T> Sort<T>(IEnumerable<T> items) => [.. items.Order(Comparer<T>.Create(Compare))];

    /// <summary>Objects by name and texts as texts; anything else is equal.</summary>
    public static int Compare<T>(T a, T b) =>
        (a, b) switch
        {
            (SceneObject first, SceneObject second) => Compare(first.Name, second.Name),
            (string first, string second) => string.Compare(first, second, StringComparison.InvariantCulture),
            _ => 0,
        };

    /// <summary>Destroys the components at once, and leaves their objects.</summary>
    public static void DestoryAllItems(IEnumerable<Component?> components)
    {
        foreach (var component in components.Reverse())
            component?.DestroyNow();
    }

    public static void DestoryAllItems(IEnumerable<SceneObject?> objects)
    {
        foreach (var thing in objects.Reverse())
            GameObjectTools.Destroy(thing);
    }
}
