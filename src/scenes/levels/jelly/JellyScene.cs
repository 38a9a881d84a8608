/*
 * Builds the jelly level: each step is created, wired and stored in a field of one Lv3GameManager.
 * Build runs in a fixed order because later calls take objects that earlier ones make, such as the
 * frost that goes from the moulding to the freezing. AddSyrup assembles the first step around one
 * saucepan: it names the pan's groups first, then hands each to the pour or stirring that brings
 * it in.
 */
namespace LittleLadle.Scenes;

/// <summary>The third dish: a jelly in three colours, with cubes of dragon fruit, peach and kiwi in it.</summary>
public static class JellyScene
{
    internal const string Kitchen = "backdrops/jelly-kitchen";
    internal const string Saucepan = "kitchen/saucepan";
    internal const string Mould = "jelly/mould";

    /// <summary>The saucepan stands high: a longer spoon would reach the progress bar.</summary>
    const float SpoonScale = 0.72f;

    static readonly Dish Dish = new(3, "jelly/dish", new(0, 62), "jelly/bite");

    public static void Build()
    {
        var level = Levels.Create<Lv3GameManager>(MapManager2.PassLv3);
        level.game1 = level.AddSyrup();
        level.game2 = level.AddStep<Lv3_2Game>("Fruit and mould", Kitchen);
        level.game2.AddFruit();
        var frost = level.game2.AddMoulding();
        // One freezing step goes into both fields, so the fruit step and the level hold the same
        // object.
        level.game2.lv3_3Game = level.game3 = level.AddFreezing(frost);
        (level.game4, level.game5) = level.AddServing(Dish);
        // This has to follow AddServing, because the "Food" child is looked up in the step that
        // AddServing returns.
        level.game2.TurnsOut(level.game5.displayItem.Child("Food")!);
    }

    static Lv3_1Game AddSyrup(this LevelManager level)
    {
        var step = level.AddStep<Lv3_1Game>("Syrup", Kitchen);
        var chef = step.Owner.AddChef();
        var stove = step.AddStove(clockwise: false);
        var pan = stove.Burner.AddVessel(Saucepan, new(70, -24));
        pan.Holds($"{Saucepan}#water");
        var syrup = pan.Awaits($"{Saucepan}#syrup");
        var sugar = pan.Awaits($"{Saucepan}#sugar");
        var water = pan.Awaits($"{Saucepan}#topped-up");
        var thinned = pan.Awaits($"{Saucepan}#clear");

        step.huoGO = stove.Flame;
        // The with expression makes a changed copy, so the shared Simmer recipe keeps its own
        // area.
        step.zhengQi = step.AddSteam(pan, Recipes.Simmer with { Area = new(240, 44) });
        step.tangDrag = step.Owner.AddPourable("food/sugar", new(-470, -190), pan, Pour.Grains(Rgba.White), sugar);
        // This stirring brings in the syrup and takes the loose sugar; the second one has nothing
        // loose to take.
        step.jiaoBan1 = pan.AddStirring([syrup], [sugar], toolScale: SpoonScale);
        step.shuiDrag = step.Owner.AddPourable(
            "food/water-jug",
            new(450, -140),
            pan,
            Pour.Liquid(Rgba.Hex("#a6e0fa")) with
            {
                Tilt = 50,
            },
            water
        );
        step.jiaoBan2 = pan.AddStirring([thinned], [], toolScale: SpoonScale);
        step.liZiPos = pan.Owner.AddThing("Praise", pan.Surface);
        step.successLiZi = step.liZiPos.AddCelebration(Celebrations.SmallStars);
        chef.Praises(step, step.jiaoBan1, step.jiaoBan2);
        return step;
    }
}
