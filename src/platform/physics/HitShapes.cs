namespace LittleLadle.Platform;

/// <summary>Finds the hit shapes at a place in the world, always in the order in which they woke.</summary>
public static class HitShapes
{
    static readonly RunLocal<List<HitShape>> all = new(() => []);

    internal static List<HitShape> All => all.Value;

    /// <summary>
    /// How many pairs of shapes the last frame compared in its search for overlaps: only those of shapes that moved or
    /// came, so in step with the number of shapes for as long as few move at once.
    /// </summary>
    public static int PairsCompared => Overlaps.Current.Compared;

    /// <summary>The shapes that have woken and are not destroyed, running or not.</summary>
    public static int Count => All.Count;

    /// <summary>Those that cover a point. The array is the caller's, so it may destroy them as it goes.</summary>
    public static HitShape[] At(Vector2 point, int layers = HitLayers.Any) => Near(point, 0, layers);

    /// <summary>Those that overlap a circle.</summary>
    public static HitShape[] Near(Vector2 centre, float radius, int layers = HitLayers.Any)
    {
        List<HitShape>? found = null;
        foreach (var shape in All)
            if (
                shape.IsRunning
                && (layers == HitLayers.Any || (layers & shape.Layer) != 0)
                && shape.Touches(centre, radius)
            )
                (found ??= []).Add(shape);
        return found?.ToArray() ?? [];
    }
}
