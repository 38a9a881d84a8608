/*
 * Builds the step in which meat is sliced in a close-up and then ground. The meat button, the
 * block and the draggable slices share one place on the stage, and the slices are dragged to a
 * funnel that AddGrinder hands out. AddSlicing builds the close-up with three cuts between four
 * slices, each cut paired with the slide that opens its gap. AddGrinder layers the machine so that
 * the meat sinks behind its front, and ties the crank to a round touch area.
 */
namespace LittleLadle.Scenes;

/// <summary>The meat on its block, the close-up in which it is sliced, and the red grinder.</summary>
static class JerkyMincing
{
    const string Meat = "jerky/meat";
    const string Grinder = "jerky/grinder";
    const float SliceGap = 34;

    static readonly Vector2 MeatPlace = new(-415, -160);

    public static Lv5_1Game AddMincing(this LevelManager level)
    {
        var step = level.AddStep<Lv5_1Game>("Mincing", JerkyScene.Kitchen);
        var stage = step.Owner;
        var chef = stage.AddChef(x: -330);
        stage.AddPicture("jerky/block", MeatPlace + new Vector2(0, -35));
        step.btn1 = stage.AddButton("Meat", Meat, MeatPlace, scale: 0.52f);
        step.btn1.Owner.Add<BtnWithGuide>(start => (start.btn, start.guide) = (step.btn1, step.btn1.Owner.AddHand()));

        // The grinder comes first because the slices need its funnel as a target and liZiPos needs
        // its pile.
        step.jiaoRouJiCtrl = stage.AddGrinder(new(215, -65), out var funnel);
        step.rouDrag = stage.AddDraggable("jerky/slices", MeatPlace).To(funnel).Reach(210);
        step.liZiPos = step.jiaoRouJiCtrl.rou2;
        step.qieRouGame = stage.AddSlicing();
        chef.Praises(step, step.qieRouGame, step.rouDrag);
        return step;
    }

    static Lv5_1QieRouGame AddSlicing(this SceneObject stage)
    {
        var game = stage.AddThing("Slicing").Appears(DisplayAnimType.Fade).Add<Lv5_1QieRouGame>();
        game.Owner.AddBackdrop(JerkyScene.Table);
        var chef = game.Owner.AddCameo();
        var meat = game.Owner.AddCuttingBoard().AddThing("Meat", new(45, 0)).Scaled(1.1f);
        var slices = Enumerable.Range(1, 4).Select(slice => meat.AddProp(Meat, default, $"slice-{slice}")).ToArray();
        (game.btn1, game.itemMoveAnim1) = Cut(1);
        (game.btn2, game.itemMoveAnim2) = Cut(2);
        (game.btn3, game.itemMoveAnim3) = Cut(3);
        game.dao = game.Owner.AddKnife(Cutting.KnifePlace + new Vector2(110, -80));
        // The swipes are searched for at the moment of this call, so cuts added to the meat later
        // would get no wave.
        chef.WavesAtSwipes(meat);
        return game;

        (ArrowOrbitBtn, ItemMoveAnim) Cut(int number)
        {
            var cut = meat.AddCut(Meat, $"cut-{number}", juice: Palette.Blush);
            // A range leaves out its end, so cut 2 takes slices[1] and slices[2], the two
            // neighbours that it parts. Each gets an outline that stays hidden until the cut is
            // finished.
            foreach (var slice in slices[(number - 1)..(number + 1)])
                slice.AddPicture($"{Meat}#edge-{number}").CutBy(cut);
            // With four slices the offsets are -102, -68 and -34, and the last slice stays at 0,
            // so the gaps come out even.
            var aside = meat.AddThing("Aside", new((number - slices.Length) * SliceGap, 0));
            return (
                cut,
                aside.Add<ItemMoveAnim>(slide => (slide.moveTran, slide.targetPos) = (slices[number - 1], aside))
            );
        }
    }

    static Lv5_1JiaoRouJiCtrl AddGrinder(this SceneObject stage, Vector2 at, out SceneObject funnel)
    {
        var machine = stage.AddProp(Grinder, at, "shadow", "plate", "back");
        var grinder = machine.Add<Lv5_1JiaoRouJiCtrl>();
        var (inlet, axle) = (Art.Point(Grinder, "inlet"), Art.Point(Grinder, "crank"));

        // The mask is 400 high and centred 130 above the inlet, so it cuts off whatever sinks more
        // than 70 below the inlet.
        var aboveNeck = machine
            .AddThing("Above the neck", inlet + new Vector2(0, 130), new(600, 400))
            .Add<RectMask>()
            .Owner;
        // The slices stand in the mouth, their lower half behind its lip, and the crank draws them down.
        var inside = inlet - new Vector2(0, 32);
        // The offset is taken from the mask's centre and comes to (0, -162), which is 32 below the
        // inlet on the machine.
        funnel = grinder.rouZaiRuKou = aboveNeck.AddPlace("Funnel", inside - inlet - new Vector2(0, 130)).Scaled(0.6f);
        grinder.moveStartPos = machine.AddThing("Top", inside);
        // The end lies 147 below the inlet, well under the mask's lower edge, so meat moving there
        // is clipped on the way.
        grinder.moveEndPos = machine.AddThing("Bottom", inside - new Vector2(0, 115));
        // Added after the funnel so that it covers the lower half of the slices.
        machine.AddPicture($"{Grinder}#front");

        grinder.rou1 = machine.AddProp(Grinder, default, "strands-1", "strands-2", "strands-3").Faded();
        grinder.frameAnim = grinder.rou1.Add<UIFrameAnim>(frames => frames.autoStart = false);
        grinder.frameAnim.EditorInit();
        grinder.rou2 = machine.AddPicture($"{Grinder}#pile").PivotAt(Art.Point(Grinder, "pile")).Faded();
        grinder.rouLiZi = machine.AddParticles(
            Recipes.Crumbs("jerky/mince#clump") with
            {
                Burst = 4,
            },
            Art.Point(Grinder, "pile") + new Vector2(0, 50)
        );
        grinder.rouLiZi.Owner.Off();

        var handle = machine.AddPicture($"{Grinder}#crank").PivotAt(axle);
        // The touch area is centred on the axle, which is also the handle's pivot, so the finger
        // and the crank turn about one point.
        var crank = grinder.rotatingTouchControl = machine.AddThing("Crank", axle).AddStirringArea(radii: new(140));
        (crank.rotateItem, crank.durationTime, crank.soundName) = (handle, 4, "旋钮");
        crank.intervalTime = 0.15f;
        return grinder;
    }
}
