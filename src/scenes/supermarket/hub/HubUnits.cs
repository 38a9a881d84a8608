namespace LittleLadle.Scenes;

/// <summary>A shelf as it is seen from across the shop: plain wood at first, then painted, then crowned and gilded.</summary>
static class HubUnits
{
    static readonly float[] GoodsSizes = [54, 47, 42];

    /// <summary>Its three looks, of which the hub shows one.</summary>
    public static SceneObject[] AddUnit(this SceneObject floor, Shelf shelf, Vector2 at)
    {
        var unit = floor.AddProp(DrawingOf(shelf), at, "shadow");
        return [.. Enumerable.Range(1, GoodsSizes.Length).Select(level => unit.AddLook(shelf, level).Faded())];
    }

    /// <param name="level">From 1 to 3, as the stars on it.</param>
    public static SceneObject AddLook(this SceneObject parent, Shelf shelf, int level)
    {
        string drawing = DrawingOf(shelf);
        var look = parent.AddProp(drawing, default, $"level-{level}");
        // The newest goods are at the top.
        string[] goods = [.. shelf.Tiers.Take(level).Reverse().SelectMany(tier => tier)];
        float size = GoodsSizes[level - 1];
        for (int i = 0; Art.HasPoint(drawing, $"slot-{level}-{i + 1}"); i++)
        {
            var at = Art.Point(drawing, $"slot-{level}-{i + 1}") + new Vector2(0, size * 0.46f);
            look.AddIcon(Goods.Picture(goods[i % goods.Length]), size, at);
        }
        if (Art.Has($"{drawing}#front-{level}"))
            look.AddPicture($"{drawing}#front-{level}");
        return look;
    }

    static string DrawingOf(Shelf shelf) => $"market/unit-{shelf.Look}";
}
