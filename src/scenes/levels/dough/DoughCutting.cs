/*
 * Builds the step in which dough is rolled out in two directions and then stamped with cutters.
 * AddCutting sets up two rolling stages, each with its own dough, pin and slide hint, and then the
 * stamping over the same middle, so that the sheets coincide. AddDough stacks the pictures of one
 * stage and spreads them as the rolling advances. AddStamping lays out the spots and the rack,
 * where every spot holds the looks of all the shapes, since any cutter may be used on it.
 */
namespace LittleLadle.Scenes;

/// <summary>The pastry mat from above, with the rolling pin and then the three cutters.</summary>
static class DoughCutting
{
    const string Sheet = "dough/sheet";
    const string Pin = "kitchen/rolling-pin";
    const float RollSeconds = 2.5f;
    const float RollRadius = 300;

    static readonly Vector2 Middle = new(-30, -25);
    static readonly Vector2 SpotSpacing = new(225, 165);

    public static Lv1_3Game AddCutting(this LevelManager level)
    {
        var step = level.AddStep<Lv1_3Game>("Cutting", Levels.Worktop);
        step.Owner.AddPicture("dough/mat", Middle + new Vector2(4, -7));
        var chef = step.Owner.AddCameo(new(-536, -240));
        step.part1 = step.Owner.AddThing("Rolling", Middle);
        // The ball lies there before the step is played; each later stage is larger and covers it.
        step.part1.AddPicture($"{Sheet}#ball");

        step.ganMianPack1 = step.part1.AddThing("Lengthwise");
        var lengthwise = step.ganMianPack1.AddDough(firstAngle: 0, "ball", "pressed", "oval", "long");
        step.sliderGuide1 = step.ganMianPack1.AddSlideHint(new(0, -130), new(0, 190));
        step.ganMianZhangDragItem1 = step.ganMianPack1.AddPin(new(0, -235), angle: 0).Rubs(lengthwise, RollRadius);
        // The dough turns a quarter once the first pin is done. The second stage opens with the
        // same "long" picture turned by 90 degrees, so it matches what the first one leaves
        // behind.
        step.ganMianZhangDragItem1.finEvent.Bind(() => lengthwise.Owner.TweenLocalAngle(90, Lv1_3Game.TurnSeconds));

        step.ganMianPack2 = step.part1.AddThing("Across");
        var across = step.ganMianPack2.AddDough(firstAngle: 90, "long", "wide", "wider", "thin");
        step.sliderGuide2 = step.ganMianPack2.AddSlideHint(new(-220, 0), new(220, 0));
        step.ganMianZhangDragItem2 = step.ganMianPack2.AddPin(new(530, 10), angle: 90).Rubs(across, RollRadius);

        step.muJuGame = step.Owner.AddStamping();
        // Comes after AddStamping, which fills the array of cutters that is spread into this list.
        chef.Praises(step, [step.ganMianZhangDragItem1, step.ganMianZhangDragItem2, .. step.muJuGame.dragItemArray]);
        return step;
    }

    /// <summary>Every stage is stretched to the size that the dough has reached, so that two which blend have one outline.</summary>
    static Lv1_3GanMianAnim AddDough(this SceneObject parent, float firstAngle, params string[] stages)
    {
        var dough = parent.AddThing("Dough", size: Art.SizeOf(Sheet));
        var layers = Array.ConvertAll(stages, stage => dough.AddProp(Sheet, default, stage));
        layers[0].Children[0].Turned(firstAngle);
        // Measured after the first picture is turned, because the world bounds include the turn: a
        // drawing of 200 by 300 counts as 300 by 200 at 90 degrees. Measuring earlier would give
        // the spreading the wrong first size.
        var sizes = Array.ConvertAll(layers, layer => layer.Children[0].Rect!.WorldBounds.Size);
        var rolled = dough.Add<Lv1_3GanMianAnim>();
        rolled.multiPicGradientDisplay = dough.Add<MultiPicGradientDisplay>(display => display.isHideOldImg = false);
        rolled.durationTime = RollSeconds;
        rolled.valueChangeEvent.Bind(
            dough.Add<SpreadingLayers>(spread => (spread.layers, spread.sizes) = (layers, sizes)).Spread
        );
        return rolled;
    }

    /// <summary>
    /// Only the picture is turned, while the holder that is dragged stays upright and swaps its
    /// width and height instead. That fits angles of 0 and 90 only, as any other angle is also
    /// given the swapped size.
    /// </summary>
    static DragItem AddPin(this SceneObject parent, Vector2 at, float angle)
    {
        var size = Art.SizeOf(Pin);
        var pin = parent.AddThing("Rolling pin", at, angle == 0 ? size : new(size.Y, size.X));
        pin.AddPicture(Pin).Turned(angle);
        return pin.AsDraggable().Appearing();
    }

    static Lv1_3MuJuGame AddStamping(this SceneObject stage)
    {
        // Without an animation of its own: its sheet takes the place of the rolled one unnoticed.
        var game = stage.AddThing("Stamping", Middle).Leaves(DisplayAnimType.DIY).Off().Add<Lv1_3MuJuGame>();
        game.jiaXiaXingZhuang = game.Owner.AddThing("Shapes");
        var sheet = game.Owner.AddProp(Sheet, default, "thin").Appears(DisplayAnimType.MoveUp);
        // The shapes' holder was added before the sheet and would be drawn beneath it. The rack
        // comes later still and lies over both.
        game.jiaXiaXingZhuang.MoveToFront();
        game.mianBingView = sheet.View();
        // Integer division picks the column and the remainder the row, so the spots run down each
        // column, from the right one to the left: 0 is at (225, 165), 2 at (225, -165) and 8 at
        // (-225, -165).
        game.targetList =
        [
            .. Enumerable.Range(0, 9).Select(i => sheet.AddSpot(new Vector2(1 - i / 3, 1 - i % 3) * SpotSpacing)),
        ];

        var rack = game.Owner.AddPanel(new(210, 600), new(575, 0)).Appears(DisplayAnimType.MoveRight);
        game.uiView = rack.View();
        game.dragItemArray = [.. DoughScene.Shapes.Select((shape, i) => rack.AddCutter(shape, i))];
        return game;
    }

    static DragItem AddCutter(this SceneObject rack, string shape, int number)
    {
        // Numbers 0, 1 and 2 give heights of 178, 0 and -178, from the top of the rack down.
        var cutter = rack.AddProp(shape, new(0, 178 * (1 - number)), "cutter").Named($"Cutter_{number}");
        cutter.Add<Lv1_3MuJuDragItem>().mark = cutter.AddIcon("ui/tick", 84, new(40, -40)).Faded();
        var item = cutter.AsDraggable().Reach(100);
        // The hand can point at only one, and any of the three will do.
        cutter.Add<DragItemGuide>();
        return item;
    }

    static SceneObject AddSpot(this SceneObject sheet, Vector2 at)
    {
        var stamp = sheet.AddTarget<Lv1_3MuJuAnim>("Spot", at);
        var spot = stamp.Owner;
        (stamp.pos1, stamp.pos2) = (spot.AddThing("Above", new(0, 50)), spot.AddThing("Down"));
        stamp.xuXian = spot.AddPicture("dough/spot");
        // The looks are added in this order, so the hole lies at the back and the cutter in front.
        // The array holds the same four groups as the single fields.
        stamp.displayArray =
        [
            stamp.display = Looks("hole"),
            stamp.displayTop = Looks("raw"),
            stamp.muJuDisplay2 = Looks("pressed"),
            stamp.animTran = Looks("cutter"),
        ];
        // The cutter gets a layer of its own, so that spots added later are not drawn over it.
        stamp.animTran.OnLayer(MyUGUI.TopOrder);
        return spot;

        // A shape is seen only when its group has been faded in and its own picture switched on.
        // The pictures follow the order of DoughScene.Shapes, as the cutters in the rack do, so
        // one number picks the same shape in both.
        SceneObject Looks(string look)
        {
            var group = spot.AddThing(look).Faded();
            foreach (string shape in DoughScene.Shapes)
                group.AddPicture($"{shape}#{look}").Off();
            return group;
        }
    }
}
