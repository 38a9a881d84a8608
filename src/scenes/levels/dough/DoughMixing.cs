/*
 * Builds the mixing step, in which one bowl goes through two rounds of stirring and then receives
 * the kneaded dough. Millet and sugar are stirred into the sweet layer; two eggs and flour then go
 * in and are whisked into the rough one. AddKneading adds a separate sheet with the board, and its
 * paw must exist before AddMixing can bind the bowl's last change to it. The millet begins as a
 * button that opens the draining popup built by DoughSoaking.
 */
namespace LittleLadle.Scenes;

/// <summary>The big bowl with everything that goes into the dough, and the board on which it is kneaded.</summary>
static class DoughMixing
{
    const string Batter = "dough/batter";
    const string Board = "dough/kneading";

    static readonly Vector2 MilletPlace = new(-485, -95);

    public static Lv1_2Game AddMixing(this LevelManager level)
    {
        var step = level.AddStep<Lv1_2Game>("Mixing");
        var stage = step.Owner;
        var chef = stage.AddChef();
        var bowl = stage.AddVessel(Cookware.Bowl, Cookware.BowlPlace);

        var sweet = bowl.Awaits($"{Batter}#sweet");
        var (millet, sugar) = (bowl.Awaits($"{Batter}#millet"), bowl.Awaits($"{Batter}#sugar"));
        // The shared millet pour is copied with a tilt of its own, which leaves the one in
        // DoughScene as it is. The group that empties must be among the groups listed.
        step.xiaoMiDrag = stage
            .AddPourable(
                "dough/colander",
                MilletPlace,
                bowl,
                DoughScene.Millet with
                {
                    Tilt = 60,
                },
                millet,
                empties: "millet",
                groups: ["back", "millet", "front"]
            )
            .UsedUp();
        // The colander starts switched off, with the button for the soaked millet standing on the
        // same spot.
        step.xiaoMiDrag.Owner.Off();
        step.xiaoMiBtn = stage.AddThing("Soaked millet", MilletPlace, new(320, 220)).AsButton();
        step.xiaoMiBtn.Owner.AddSoakedMillet("Bowl", default);
        step.guide = stage.AddHand(MilletPlace);
        step.tangDrag = stage.AddPourable("food/sugar", new(-350, -255), bowl, Pour.Grains(Rgba.White), sugar).UsedUp();
        step.jiaoBanCtrl1 = bowl.AddStirring(mixed: [sweet], loose: [millet, sugar]);

        (step.jiDan1Drag, step.eggsAnim1, var egg1) = stage.AddEgg(new(305, -255), bowl, landsAt: new(-105, 0));
        (step.jiDan2Drag, step.eggsAnim2, var egg2) = stage.AddEgg(new(425, -278), bowl, landsAt: new(105, 4));
        var flour = bowl.Awaits($"{Batter}#flour");
        step.mianDrag = stage.AddPourable("food/flour", new(530, -120), bowl, Pour.Powder(Rgba.White), flour).UsedUp();
        var rough = bowl.Awaits($"{Batter}#rough");
        step.jiaoBanCtrl2 = bowl.AddStirring(mixed: [rough], loose: [egg1, egg2, flour], Stirring.Whisk);

        step.AddKneading();
        var ball = bowl.Awaits($"{Batter}#smooth");
        // The sweet layer is still in the bowl beneath the later ones, so it goes together with
        // the rough one. The smooth ball then appears at once, without a fade.
        step.rouMianDrag.finEvent.Bind(() => (rough.Active, sweet.Active) = (false, false));
        step.rouMianDrag.finEvent.Bind(() => MyUGUI.FadeImmediate(ball, 1));

        step.lv1_2XiaoMiGame = stage.AddDraining();
        step.xiaoMiBtn.OnClick(() => step.lv1_2XiaoMiGame.BlackBG.Active = true);
        step.xiaoMiBtn.OnClick(() => MyUGUI.Fade(step.xiaoMiBtn.Owner, 0));
        chef.Praises(step, step.jiaoBanCtrl1, step.mianDrag);
        return step;
    }

    static void AddKneading(this Lv1_2Game step)
    {
        var view = step.Owner.AddSheet("Kneading").Appears(DisplayAnimType.Fade);
        step.rouMianView = view.View();
        view.AddBackdrop(Levels.Kitchen);
        view.AddChef();
        var board = view.AddProp(Board, new(-70, -115), "board");
        var underside = new Vector2(0, -110);
        var lump = board.AddProp(Board, default, "lump", "rough", "smooth").PivotAt(Art.Point(Board, "centre"));
        var dough = lump.Add<Lv1_2RouMianGame>();
        (dough.hideItem, dough.displayItem) = (lump.Child("rough")!, lump.Child("smooth")!.Faded());
        step.rouMianGuide = board.AddSlideHint(new(-270, 10), new(270, 10)).Owner.Off();
        step.rouMianDrag = view.AddDraggable("dough/paw", new(440, -190)).Rubs(dough, radius: 260);
        var dust = board.AddParticles(Recipes.Dust with { Area = new(340, 20) }, underside + new Vector2(0, 20));
        dust.Owner.Off();
        // Each change of the rubbing's value plays the dust again.
        dough.valueChangeEvent.Bind(_ => ParticleManager.Play(dust));
    }
}
