namespace LittleLadle.Platform;

/// <summary>The named layers of hit shapes. A layer is one bit of a mask, and masks are joined with <c>|</c>.</summary>
public static class HitLayers
{
    /// <summary>As the mask of a query, no layer at all means every layer.</summary>
    public const int Any = 0;

    public const int Default = 1;

    static readonly RunLocal<List<string>> names = new(() => [nameof(Default)]);

    /// <summary>The mask of a layer, which is made when it is new.</summary>
    public static int Define(string name)
    {
        if (MaskOf(name) == 0)
        {
            if (names.Value.Count == 8 * sizeof(int))
                throw new InvalidOperationException($"There is no room for the layer \"{name}\".");
            names.Value.Add(name);
        }
        return MaskOf(name);
    }

    /// <summary>The mask of a layer, or 0 when there is none of that name.</summary>
    public static int MaskOf(string name) => names.Value.IndexOf(name) is >= 0 and var bit ? 1 << bit : 0;
}
