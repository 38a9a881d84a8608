namespace LittleLadle.Scenes;

/// <summary>A shelf as it is seen from across the shop: low and plain at first, then taller, then crowned and gilded.</summary>
static class HubUnits
{
    const int Levels = 3;

    /// <summary>Its three looks, of which the hub shows one.</summary>
    public static SceneObject[] AddUnit(this SceneObject floor, Shelf shelf, Vector2 at, float scale)
    {
        var unit = floor.AddProp(DrawingOf(shelf), at, "shadow").Scaled(scale);
        return [.. Enumerable.Range(1, Levels).Select(level => unit.AddLook(shelf, level).Faded())];
    }

    /// <param name="level">From 1 to 3, as the stars on it.</param>
    public static SceneObject AddLook(this SceneObject parent, Shelf shelf, int level)
    {
        string drawing = DrawingOf(shelf);
        var look = parent.AddProp(drawing, default, $"level-{level}");
        // The newest goods are at the top.
        string[] goods = [.. shelf.Tiers.Take(level).Reverse().SelectMany(tier => tier)];
        float size = Art.Point(drawing, $"top-{level}").Y - Art.Point(drawing, $"slot-{level}-1").Y;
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
