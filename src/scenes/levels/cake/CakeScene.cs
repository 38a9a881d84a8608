namespace LittleLadle.Scenes;

/// <summary>The second dish: a cake with strawberries, blueberries and mango, in the pink kitchen.</summary>
public static class CakeScene
{
    internal const string Kitchen = "backdrops/cake-kitchen";
    internal const string Mould = "cake/mould";

    /// <summary>The size of the mould while the child fills it.</summary>
    internal const float CloseUp = 1.14f;

    /// <summary>The fruit on each of the mould's places.</summary>
    internal static readonly string[] Toppings =
    [
        "strawberry",
        "mango",
        "blueberry",
        "blueberry",
        "mango",
        "strawberry",
    ];

    static readonly Dish Dish = new(2, "cake/dish", new(0, 72), "cake/bite");

    public static void Build()
    {
        var level = Levels.Create<Lv2GameManager>(MapManager2.PassLv2);
        level.game1 = level.AddBatter();
        level.game2 = level.AddCakeFruit();
        level.game3 = level.AddCakeBaking();
        (level.game4, level.game5) = level.AddServing(Dish);
    }

    /// <summary>The open recipe at the back of the counter.</summary>
    internal static SceneObject AddRecipe(this SceneObject stage) =>
        stage.AddPicture("cake/recipe-book", new(-452, 35));

    internal static string PieceOf(string fruit) => $"cake/toppings#{fruit}-piece";

    /// <summary>The fruit of one place, as it lies in the mould.</summary>
    internal static SceneObject AddTopping(this SceneObject mould, int place)
    {
        var topping = mould.AddMarker(Mould, $"place-{place + 1}");
        topping.AddPicture(PieceOf(Toppings[place])).LocalScale = new(0.96f, 0.82f);
        return topping;
    }
}
