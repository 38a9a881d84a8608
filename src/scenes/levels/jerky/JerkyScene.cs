namespace LittleLadle.Scenes;

/// <summary>The fifth dish: strips of sweet meat jerky with sesame, in the sunny brick kitchen.</summary>
public static class JerkyScene
{
    internal const string Kitchen = "backdrops/jerky-kitchen";
    internal const string Table = "backdrops/jerky-table";

    static readonly Dish Dish = new(5, "jerky/dish", new(0, 28), "jerky/bite");

    public static void Build()
    {
        var level = Levels.Create<Lv5GameManager>(MapManager2.PassLv5);
        level.game1 = level.AddMincing();
        level.game2 = level.AddSeasoning();
        level.game3 = level.AddJerkyBaking();
        level.game4 = level.AddStrips();
        (level.game5, level.game6) = level.AddServing(Dish);
    }
}
