/*
 * Assembles the first level by building its games in playing order and assigning each to the
 * level, and holds the shapes, the millet pour and the dish that the steps share.
 */
namespace LittleLadle.Scenes;

/// <summary>The first dish: stars, hearts and flowers of millet dough, fried golden.</summary>
public static class DoughScene
{
    /// <summary>
    /// Frying deals these out in turn, so nine pieces make three of each.
    /// </summary>
    internal static readonly string[] Shapes = ["dough/star", "dough/heart", "dough/flower"];
    internal static readonly Pour Millet = Pour.Grains(Rgba.Hex("#ffd04d"));
    internal static readonly Dish Dish = new(1, "dough/dish", new(0, 30), "dough/star#golden");

    public static void Build()
    {
        var level = Levels.Create<Lv1GameManager>(MapManager2.PassLv1);
        level.game1 = level.AddSoaking();
        level.game2 = level.AddMixing();
        level.game3 = level.AddCutting();
        level.game4 = level.AddFrying();
        (level.game5, level.zhanShiGame) = level.AddServing(Dish);
    }
}
