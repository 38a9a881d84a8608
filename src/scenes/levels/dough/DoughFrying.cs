/*
 * Builds the frying step: AddFrying lays out the stove, the pot, the oil and the timing bar, then
 * the things that wait at the side, and stores them on the step object. The helpers pass their
 * results on through fields of that object, so their order counts: AddSkimmer reads the plate and
 * the bin, and TakesScraps then reads the skimmer's catch. AddDough puts nine pieces in the oil,
 * and AddScoop builds the same nine again on a rig, for lifting them out. Smoke and the chef's
 * gasp both hang on the timing bar's event2.
 */
namespace LittleLadle.Scenes;

/// <summary>The pot of oil on the stove, with the tray, the skimmer, the plate and the bin that come and go beside it.</summary>
static class DoughFrying
{
    const string Oil = "dough/frying-oil";
    const string Skimmer = "kitchen/skimmer";
    const float SecondsPerZone = 5;
    const float PieceScale = 0.62f;
    const float PotReach = 200;

    /// <summary>Where the oil, the dough, the plate and the bin each have their turn.</summary>
    static readonly Vector2 Aside = new(-485, -180);

    /// <summary>Where the nine pieces swim, from the middle of the oil, back to front.</summary>
    static readonly Vector2[] Swimming =
    [
        new(-84, 40),
        new(4, 46),
        new(92, 40),
        new(-146, 10),
        new(146, 10),
        new(-48, 4),
        new(50, 4),
        new(-96, -26),
        new(10, -34),
    ];

    /// <summary>
    /// The arm is up from 0.3 to 2 seconds while the head swings by 6 either way. Both tracks end
    /// at 0, so the clip leaves no pose behind.
    /// </summary>
    static readonly RigClip Gasp = new RigClip("gasp", 2.4f)
        .Mirror("arm", (0, 0), (0.3f, 135), (2, 135), (2.4f, 0))
        .Turn("head", (0.3f, 0), (0.6f, 6), (1, -6), (1.4f, 6), (1.8f, 0))
        .Swap("mouth", "mouth-open", 0, 2.2f);

    public static Lv1_4_2Game AddFrying(this LevelManager level)
    {
        var step = level.AddStep<Lv1_4_2Game>("Frying");
        var stage = step.Owner;
        var chef = stage.AddChef();
        var stove = step.AddStove(clockwise: true);
        step.huoMiao = stove.Flame;
        var pot = stove.Burner.AddVessel(Cookware.Pot, default);
        var oil = pot.Awaits($"{Oil}#oil");
        step.youDrag = stage
            .AddPourable("food/oil", Aside, pot, Pour.Liquid(Rgba.Hex("#ffd75e")), oil, "oil", "bottle", "oil", "glass")
            .Appearing();
        step.paoPao = pot.Contents.AddProp(Oil, default, "bubbles-1", "bubbles-2").Faded();
        // The frames are the prop's own children, the two bubble pictures, so the prop must be on
        // the step before this runs.
        step.paoPao.Add<UIFrameAnim>(frames =>
            (frames.imgs, frames.time, frames.fadeTime) = (step.paoPao.GetAllChild(), 0.35f, 0.25f)
        );
        step.reQi = pot.Owner.AddParticles(Recipes.Steam with { Area = new(320, 20), Rate = 3 }, new(0, 120));
        step.progressBarGame = stage.AddTimingBar(SecondsPerZone);

        step.AddDough(pot);
        step.panZi = stage.AddPlate();
        var bin = stage.AddProp("kitchen/bin", Aside, "shadow", "back").Appears();
        step.laJiTong = bin;
        step.AddSkimmer(pot);
        // The bin gets its source only now, because AddSkimmer has just made the catch that the
        // scraps come from.
        bin.TakesScraps(from: step.louShaoCtrl.content);

        var smoke = pot.Owner.AddParticles(
            Recipes.Steam with
            {
                Tints = [Rgba.Hex("#9a8478")],
                Area = new(300, 30),
                Rate = 9,
            },
            new(0, 70)
        );
        // Smoke starts with event2 and stops when the scooping animation starts. That animation
        // sits on the object AddSkimmer stored, so the binding below must follow that call.
        step.progressBarGame.event2.Bind(smoke.Play);
        step.laoMianPianAnim.Require<Lv1_4LaoMianPianAnim>().AnimStartEvent.Bind(smoke.Stop);
        chef.Clips.Add(Gasp);
        step.progressBarGame.event2.Bind(() => chef.Play(Gasp.Name));
        chef.Praises(step, step.youDrag);
        return step;
    }

    static void AddDough(this Lv1_4_2Game step, Vessel pot)
    {
        const string Floating = "Floating";
        // The motion finds its object by name, so the constant is shared with the AddThing below.
        // Bobbing moves the parent, and the nine pieces swim as one.
        pot.Contents.Repeats(Motions.Bob(Floating, new(3, 5), 1.1f));
        step.guoContent = pot.Contents.AddThing(Floating, pot.Surface);
        foreach (var (i, place) in Swimming.Index())
        {
            var piece = step.guoContent.AddTarget<Lv1_4LaoMianPianItem>("Piece", place);
            // The three looks get the same i and the same place, hence the same shape and turn: a
            // change of look neither shifts nor turns the piece.
            piece.danGaoDisplay0 = piece.Owner.AddPiece(i, "raw");
            piece.danGaoDisplay1 = piece.Owner.AddPiece(i, "golden");
            piece.danGaoDisplay2 = piece.Owner.AddPiece(i, "burnt");
        }

        var tray = step.Owner.AddDraggable("kitchen/tray", Aside).Appearing();
        var shapes = tray.Owner.AddPicture("dough/raw-shapes");
        // The shapes drawn on the tray fade as the pour is triggered, while the pour drops pieces
        // of its own into the oil.
        tray.AddActionTrigger().triggerEvent.Bind(_ => MyUGUI.Fade(shapes, 0));
        var pour = Pour.Pieces(72, 12, [.. DoughScene.Shapes.Select(shape => $"{shape}#raw")]) with
        {
            Sound = "splash",
            Landing = Pour.Liquid(Palette.Yolk).Landing,
        };
        step.mianPianTarget = pot.AddPourTarget(tray, new(-130, 0), pour, step.guoContent).Owner;
        step.mianPianSlot = tray.Owner.Parent!;
        // Comes last, when the tray already has its picture, its trigger and its pour target, and
        // its parent has been noted as the slot.
        step.mianPianPrefab = tray.Owner.AsTemplate();
    }

    /// <summary>Piece number <paramref name="i"/> as it lies in the oil, seen from the front and above.</summary>
    static SceneObject AddPiece(this SceneObject parent, int i, string look, Vector2 at = default)
    {
        var piece = parent.AddThing(look, at);
        // Flattened to look tilted: 0.62 wide and 0.76 * 0.62 = 0.47 high. The scale sits on the
        // parent and the turn on the picture, so a piece is turned first and flattened after.
        piece.LocalScale = new Vector2(1, 0.76f) * PieceScale;
        // Shapes repeat every three pieces. The turn looks random but depends on i alone, within
        // -25 to 24: piece 0 gets -25, piece 1 gets 12, piece 2 gets -1.
        piece.AddPicture($"{DoughScene.Shapes[i % DoughScene.Shapes.Length]}#{look}").Turned(i * 37 % 50 - 25);
        return piece;
    }

    static DragItem AddPlate(this SceneObject stage)
    {
        const float Scale = 0.66f;
        string picture = Tableware.Plates[0];
        // The pictures are scaled one by one and the plate itself is not, so pieces laid in its
        // content keep their own size.
        var plate = stage.AddThing("Plate", Aside, Art.SizeOf(picture) * Scale);
        plate.AddPicture(picture).Scaled(Scale);
        var target = plate.Add<Lv1_4PanZiCtrl>();
        target.content = plate.AddThing("Pieces", new(0, 15));
        target.successContent = plate.AddPicture(DoughScene.Dish.Drawing, DoughScene.Dish.At * Scale).Scaled(Scale);
        return plate.AsDraggable().Appearing();
    }

    static void TakesScraps(this SceneObject bin, SceneObject from)
    {
        // Made after the bin's back and before its front, so that scraps lie between the two.
        var inside = bin.AddThing("Inside", new(0, 10));
        bin.AddPicture("kitchen/bin#front");
        var target = bin.Add<DaoGuTiAnim>();
        (target.moveItemParent, target.moveTargetParent) = (from, inside);
        (target.PlayingTime, target.flyOffset, target.soundName) = (1.2f, 0.2f, "倒面粉");
        target.slot = bin.AddThing("Slot", new(45, 190)).Turned(35);
    }

    static void AddSkimmer(this Lv1_4_2Game step, Vessel pot)
    {
        // Its scoop is its middle, and so lies under the finger.
        var skimmer = step.Owner.AddThing("Skimmer", new(430, -215), new(190, 130));
        skimmer.AddSkimmerPicture().Touchable();
        var item = skimmer.AsDraggable().Reach(PotReach).Appearing();
        var ctrl = step.louShaoCtrl = skimmer.Add<Lv1_4LouShaoCtrl>();
        (ctrl.content, ctrl.panZi, ctrl.laJiTong) = (
            skimmer.AddThing("Catch", new(0, 10)),
            step.panZi.Owner,
            step.laJiTong
        );
        // Unloading narrows its reach, and the next batch must be as easy to scoop as the first.
        ctrl.finEvent.Bind(() => item.Reach(PotReach));

        var target = pot.Tools.AddTarget<Lv1_4LaoMianPianAnim>("Scooping", pot.Surface);
        (target.lv1_4_2Game, step.laoMianPianAnim) = (step, target.Owner);
        (target.dBAnimCtrl1, target.dBAnimCtrl2) = (target.Owner.AddScoop("golden"), target.Owner.AddScoop("burnt"));
    }

    static SceneObject AddSkimmerPicture(this SceneObject parent) =>
        parent.AddPicture(Skimmer, -Art.Point(Skimmer, "scoop"));

    /// <summary>The skimmer dips in, the pieces gather on it, and it lifts them out.</summary>
    static DBAnimCtrl AddScoop(this SceneObject parent, string look)
    {
        // The length comes from the scooping class, which keeps the clip and the code that plays
        // it in step.
        const float End = Lv1_4LaoMianPianAnim.ScoopSeconds;
        var clip = new RigClip("scoop", End)
            .Move("dipper", (0, 110, 50), (0.3f, 0, -6), (0.55f, 0, 0))
            .MoveY("load", (0.5f, 0), (0.85f, 90), (End, 80));
        var rig = parent.AddRig("Scoop", default);
        var load = rig.Owner.AddThing("load");
        load.AddThing("dipper").AddSkimmerPicture();
        foreach (var (i, place) in Swimming.Index())
        {
            var piece = load.AddPiece(i, look, place).Named($"piece-{i}");
            // The way is an offset from the piece's place, and pulls it towards the middle. Place
            // (-84, 40) gives (-57 reversed, so 57, -16 + 8 = -8), and the piece ends near (-27,
            // 32).
            var way = place * new Vector2(-0.68f, -0.4f) + new Vector2(0, 8);
            clip = clip.Move(piece.Name, (0.15f, 0, 0), (0.5f, way.X, way.Y));
        }
        // Added only after the loop, when the clip holds a track for each of the nine pieces as
        // well as those of the dipper and the load.
        rig.Clips.Add(clip);
        return rig.Owner.Off().Add<DBAnimCtrl>(ctrl => ctrl.after = rig.Owner);
    }
}
