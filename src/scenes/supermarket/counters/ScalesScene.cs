/*
 * Builds the weighing counter by filling the fields of a WeighingGame: pan, drop spot, needle,
 * weights, sticker and bag. AddCounterGame has to come first, because the scales take their place
 * in the drawing order from the game it returns. The stains come last and form the area's cleaning
 * task.
 */
namespace LittleLadle.Scenes;

/// <summary>The scales, on which the customer's fruit and vegetables are weighed.</summary>
static class ScalesScene
{
    const string Drawing = "market/scales";

    static readonly Vector2 Scales = new(20, -75);

    public static void Build()
    {
        var area = AreaScene.Frame(MyConst.chengZhongTaiKey, "backdrops/scales");
        var canvas = area.Canvas;
        var game = area.AddCounterGame<WeighingGame>(bearX: 500, queueX: -330);
        var scales = canvas.AddProp(Drawing, Scales, "shadow");
        // Taking the game's own index puts the scales just behind it, so the queued goods and the
        // bag are drawn over them.
        scales.SiblingIndex = game.Owner.SiblingIndex;
        game.pan = scales.AddProp(Drawing, default, "pan");
        game.spot = game.pan.AddTarget<CounterSpot>(
            "Pan",
            Art.Point(Drawing, "pan") + new Vector2(0, Goods.Size / 2 - 8)
        );
        // Added after the pan, so the body covers the pan's lower part.
        scales.AddPicture($"{Drawing}#body");
        // The needle has to turn about the dial, not its own middle.
        game.needle = scales.AddPicture($"{Drawing}#needle").PivotAt(Art.Point(Drawing, "dial"));
        game.stickerPrefab = Templates.Build(() =>
            new SceneObject("Sticker").AddPicture("market/sticker", new(16, -18)).Turned(-12).Root
        );
        game.weights = new()
        {
            ["草莓"] = 0.1f,
            ["辣椒"] = 0.1f,
            ["大蒜"] = 0.15f,
            ["菠菜"] = 0.2f,
            ["白菜"] = 0.5f,
            ["菜花"] = 0.5f,
            ["菠萝"] = 0.6f,
            ["榴莲"] = 0.75f,
            ["西瓜"] = 0.9f,
        };
        game.AddBag(new(370, -135), scale: 1);
        area.AddStains(
            ("market/juice-stain", new(-290, -185)),
            ("market/smear", new(20, -120)),
            ("market/mud-stain", new(380, -180))
        );
    }
}
