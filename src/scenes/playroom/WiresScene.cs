/*
 * Builds the wiring game in a dimmed bedroom: a switchboard with sockets, cables and plugs, and a
 * lamp that lights up at the end. Build fills DianXianGame's arrays by walking Wires, so that one
 * index means the same shape in all of them. AddLamp prepares the lit pictures unseen and binds
 * their fading in to Won, which frame.Runs raises on finEvent.
 */
namespace LittleLadle.Scenes;

/// <summary>Dusk falls in the cat's bedroom. Four plugs, each in the socket with its shape, wake the lamp.</summary>
public static class WiresScene
{
    public const string Name = "Wires";

    const string Board = "playroom/switchboard";
    const string Lamp = "playroom/lamp";
    const string FairyLights = "playroom/fairy-lights";

    /// <summary>Half the way to the next socket.</summary>
    const float Reach = 72;

    static readonly Rgba Dusk = Rgba.Hex("#6244e6").WithAlpha(0.44f);

    /// <summary>
    /// A shape also ends the names of markers and groups on the board, as in socket-heart,
    /// plug-heart and cable-heart, so a new wire needs those in the drawing.
    /// </summary>
    static readonly (string Shape, Rgba Colour)[] Wires =
    [
        ("heart", Palette.Berry),
        ("star", Palette.Yolk),
        ("drop", Palette.Sky),
        ("tree", Palette.Leaf),
    ];

    public static void Build()
    {
        var frame = MiniGame.Create("playroom/bedroom", ribbonX: -70);
        var stage = frame.Stage;
        var fairyLights = stage.AddProp(FairyLights, new(0, 320), "string");
        // The cover lies over what was added before it, the room and the fairy lights. The cat,
        // the glow, the lamp and the board come later, and so stay clear of the dusk.
        var game = stage.AddCover(Dusk, "Dusk").Appears(DisplayAnimType.Fade).Add<DianXianGame>();
        var cat = frame.AddOnlooker(Friends.Cat, new(-545, -125), scale: 0.75f);
        var glow = stage.AddThing("Glow", fairyLights.LocalPosition).Faded();
        glow.AddPicture($"{FairyLights}#lit");
        AddLamp(frame, glow);

        var board = stage.AddProp(Board, new(-70, -42), "board");
        game.colors = [.. Wires.Select(wire => wire.Colour)];
        game.jieXianZhuArray =
        [
            .. Wires.Select(wire => board.AddThing(wire.Shape, Art.Point(Board, $"socket-{wire.Shape}"))),
        ];
        game.beforeDianXianArray = [.. Wires.Select(wire => board.AddPicture($"{Board}#socket-{wire.Shape}"))];
        game.afterDianXianArray = [.. Wires.Select(wire => AddCable(board, wire.Shape))];
        // Comes before the plugs, so that they are drawn over the cord.
        game.drawLineManager = AddCord(board);
        game.dragItems = [.. Wires.Select(wire => AddPlug(board, wire.Shape))];
        cat.Waves([.. game.dragItems]);
        frame.Runs(game, game.finEvent, finaleSeconds: 2.2f);
    }

    static void AddLamp(MiniGame frame, SceneObject glow)
    {
        var lamp = frame.Stage.AddProp(Lamp, new(440, 84), "stand", "asleep");
        // Turns the bulb's place on the stage into one within the glow: the lamp at (440, 84) less
        // the glow at (0, 320) gives (440, -236), to which the bulb's own point is added. Below
        // the glow, the rays fade in with it.
        var rays = glow.AddThing("Rays", lamp.LocalPosition + Art.Point(Lamp, "bulb") - glow.LocalPosition);
        rays.Repeats(new RigClip("shine", 5).Turn("rays", (0, 0), (2.5f, 30), (5, 0))).AddIcon("effects/rays", 640);
        var lit = lamp.AddPicture($"{Lamp}#lit").Faded();
        frame.Won.Bind(() => MyUGUI.Fade(lit, 1));
        frame.Won.Bind(() => MyUGUI.Fade(glow, 1));
        frame.Won.Bind(() => MyPlaySound.Play("光魔法"));
    }

    static DrawLineManager AddCord(SceneObject board) =>
        board.AddTarget<DrawLineManager>("Cord", setUp: line =>
            line.image = line.Owner.AddPicture("playroom/cord").Require<UiImage>()
        );

    static SceneObject AddCable(SceneObject board, string shape) =>
        board.AddPicture($"{Board}#cable-{shape}").PivotAt(Art.Point(Board, $"socket-{shape}")).Faded();

    static DragItem AddPlug(SceneObject board, string shape)
    {
        var at = Art.Point(Board, $"plug-{shape}");
        var plug = board.AddThing(shape, at, new(110));
        // The plug sits at its marker, so the picture is moved back by as much to stay where the
        // board's drawing has it.
        plug.AddPicture($"{Board}#plug-{shape}", -at);
        var item = plug.AsDraggable().Reach(Reach).Uses(-1);
        // It must be free to pass the wrong sockets, and the nearest one is no hint.
        var detector = item.AddActionTrigger();
        (detector.isCheckWhenTouch, detector.isCheckWhenUnTouch, detector.isShowGuide) = (false, true, false);
        // Takes away the guide that the plug has by now, so that the one added next can take its
        // place.
        plug.Require<DragItemGuide2>().DestroyNow();
        plug.Add<DragItemGuide>();
        return item;
    }
}
