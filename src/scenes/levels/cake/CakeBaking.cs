/*
 * Builds the baking step: batter is poured from a jug in several goes into a mould that already
 * holds the fruit, and the mould is then dragged to the oven. AddCakeBaking makes the mould before
 * the jug, because AddJug aims its pour at the slot that holds the mould and enlarges the batter
 * picture inside it. When the jug has finished, the slot shrinks from its close-up size.
 */
namespace LittleLadle.Scenes;

/// <summary>The jug of batter, the mould with the fruit in it, and the oven.</summary>
static class CakeBaking
{
    const string Mould = CakeScene.Mould;
    const string Jug = "cake/jug";
    const int Pours = 3;
    const float MouldScale = 0.92f;

    static readonly Rgba Batter = Rgba.Hex("#ffe3a0");

    public static Lv2_3Game AddCakeBaking(this LevelManager level)
    {
        var step = level.AddStep<Lv2_3Game>("Baking", CakeScene.Kitchen);
        var stage = step.Owner;
        var chef = stage.AddChef();
        stage.AddRecipe();
        step.kaoXiangView = step.AddOven(tinScale: 0.72f);

        step.muJuDrag = stage
            .AddDraggable(Mould, new(-30, -165), "back", "base")
            .Reach(Ovens.Reach)
            .To(step.kaoXiangContent);
        var mould = step.muJuDrag.Owner.Leaves(DisplayAnimType.Scale);
        step.muJuSlot = mould.Parent!.Scaled(CakeScene.CloseUp);
        step.danGaoDisplay0 = mould.AddThing("Raw");
        var batter = step.danGaoDisplay0.AddPicture($"{Mould}#raw").Scaled(0.3f).Faded();
        for (int place = 0; place < CakeScene.Toppings.Length; place++)
            step.danGaoDisplay0.AddTopping(place);
        step.danGaoDisplay1 = mould.AddPicture($"{Mould}#baked");
        step.danGaoDisplay2 = mould.AddPicture($"{Mould}#burnt");
        // Added last, so that the front wall is drawn over the batter, the fruit and the baked and
        // burnt cakes.
        mould.AddPicture($"{Mould}#front");

        step.pos2 = step.liZiPos = step.successPos = stage.AddPlace("Cooling", Ovens.TinPlace).Scaled(MouldScale);
        step.mianHuDrag = stage.AddJug(new(465, -200), into: mould, batter);
        step.mianHuDrag.finEvent.Bind(() => step.muJuSlot.TweenScale(MouldScale, Ovens.AsideSeconds));
        chef.Praises(step, step.mianHuDrag);
        return step;
    }

    static DragItem AddJug(this SceneObject stage, Vector2 at, SceneObject into, SceneObject batter)
    {
        const float SpreadSeconds = 0.7f;
        var jug = stage.AddDraggable(Jug, at, "back").Uses(Pours).Appearing();
        var cup = jug.Owner.Add<Lv2_3MianHuItem>(cup => cup.scoreMax = Pours);
        (cup.startPos, cup.endPos) = (jug.Owner.AddMarker(Jug, "full"), jug.Owner.AddMarker(Jug, "empty"));
        cup.tran = jug
            .Owner.AddPicture($"{Jug}#inside")
            .Add<AlphaMask>()
            .Owner.AddThing("Batter")
            .Add<KeepsLevel>()
            .Owner;
        // The holder's origin is the surface of the batter. It is matched to the full mark in
        // world space, as the two have different parents. The first patch is 400 high and centred
        // at -200, so its top edge lies at 0, where the pale strip straddles it.
        cup.tran.Position = cup.startPos.Position;
        cup.tran.AddPatch(Batter, new(0, -200), new(600, 400));
        cup.tran.AddPatch(Rgba.Hex("#fff2cc"), default, new(600, 14));
        jug.Owner.AddPicture($"{Jug}#front");

        var pour = stage.AddTarget<Lv2_3MianHuDaoRuAnim>("Mould target", into.Parent!.LocalPosition);
        (pour.slot, pour.liZi) = pour.Owner.AddPourSlot(
            jug,
            Art.Point(Jug, "spout"),
            Pour.Liquid(Batter) with
            {
                Tilt = 65,
            }
        );
        pour.displayTran = batter;
        // Scores of 0, 1 and 2 give scales of about 0.63, 0.82 and 1, so the batter reaches full
        // size at the last pour as long as the score goes up after this event.
        jug.AddActionTrigger()
            .triggerEvent.Bind(_ =>
                batter.TweenScale(float.Lerp(0.45f, 1, (cup.score + 1f) / Pours), SpreadSeconds).Delayed(SpreadSeconds)
            );
        return jug;
    }
}
