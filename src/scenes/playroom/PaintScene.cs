/*
 * Builds the colouring scene on a MiniGame frame: a picture on an easel, a brush to drag and a
 * rack of paint pots. AddPicture splits the drawing into parts that hold a hidden copy in each
 * paint, and AddPot makes the buttons that tint the bristles. YouQiTongGame runs the play between
 * them. Its paintedEvent brings the next button, and its finEvent, by way of frame.Runs, raises
 * Won, which starts the flutter.
 */
namespace LittleLadle.Scenes;

/// <summary>A butterfly to colour in, on an easel beside eight pots of paint. When it is done, it flutters.</summary>
public static class PaintScene
{
    public const string Name = "Paint";

    const string Colouring = "playroom/colouring";
    const string Pot = "playroom/paint-pot";
    const string Brush = "playroom/brush";

    /// <summary>
    /// The index of a paint links its pot to its copy in a part's colorTrans, as both are filled by
    /// walking this list. It also sets the pot's place in the rack.
    /// </summary>
    static readonly (string Name, Rgba Colour)[] Paints =
    [
        ("Red", Palette.Berry),
        ("Orange", Rgba.Hex("#ff9a3d")),
        ("Yellow", Rgba.Hex("#ffdb4d")),
        ("Green", Palette.Leaf),
        ("Blue", Palette.Sky),
        ("Purple", Rgba.Hex("#ab8cf0")),
        ("Pink", Rgba.Hex("#ffa3cb")),
        ("Mint", Rgba.Hex("#7fe3cb")),
    ];

    static readonly RigClip Flutter = new RigClip("flutter", 1.6f)
        .ScaleX("Wings", (0, 1), (0.2f, 0.55f), (0.4f, 1), (0.6f, 0.55f), (0.8f, 1), (1.2f, 0.85f), (1.6f, 1))
        .MoveY("Butterfly", (0, 0), (0.8f, 34), (1.6f, 0))
        .Turn("Butterfly", (0, 0), (0.4f, 4), (1.2f, -4), (1.6f, 0));

    public static void Build()
    {
        var frame = MiniGame.Create("playroom/studio", ribbonX: 450);
        var bunny = frame.AddOnlooker(Friends.Bunny, new(-555, -130), scale: 0.75f);
        var paper = frame.Stage.AddProp(Colouring, new(-50, 24), "paper");
        AddPicture(frame, paper);

        var game = frame.Stage.AddThing("Paints", new(522, 95)).Appears(DisplayAnimType.MoveRight).Add<YouQiTongGame>();
        game.Owner.AddPicture("playroom/paint-rack", new(0, 4));
        game.dragItem = frame.Stage.AddThing("Brush").OnLayer(Layer.Effects);
        game.dragItem.AddParticles(Recipes.Sparkle with { Area = new(70), Size = (20, 40) });
        // Moved back by the tip's place in the drawing, so that the tip lies at the point that is
        // dragged.
        game.dragItem.AddPicture($"{Brush}#handle", -Art.Point(Brush, "tip"));
        var bristles = game.dragItem.AddPicture($"{Brush}#bristles", -Art.Point(Brush, "tip"));
        // Needs the bristles, which the pots tint, and must come before the next statement, which
        // takes button 2, the yellow pot.
        game.ColorSelectBtns = [.. Paints.Select((_, i) => AddPot(game.Owner, i, bristles))];
        (game.tiShiPos1, game.tiShiPos2) = (game.ColorSelectBtns[2], paper.Child("Butterfly/Wings/wing-right")!);

        game.finBtn = frame.Stage.AddNextButton();
        var next = game.finBtn.Owner.View();
        game.paintedEvent.Bind(next.Show);
        game.paintedEvent.Bind(() => bunny.Play(FriendClips.Wave.Name));
        frame.Won.Bind(next.Hide);
        frame.Runs(game, game.finEvent);
    }

    static void AddPicture(MiniGame frame, SceneObject paper)
    {
        AddParts(paper, "grass", "sun", "cloud", "flower-left", "flower-right");
        var butterfly = paper.AddThing("Butterfly");
        AddParts(butterfly.AddThing("Wings"), "wing-left", "tail-left", "wing-right", "tail-right");
        AddParts(butterfly, "body");
        var rig = paper.Add<SkeletalAnimPlayer>(rig => rig.Clips.Add(Flutter));
        frame.Won.Bind(() => rig.Play(Flutter.Name, SkeletalAnimPlayer.Forever));
        frame.Won.Bind(paper.AddParticles(Recipes.Sparkle with { Area = new(560, 400) }).Play);
    }

    /// <summary>Each is a white group, its lines as a second group, and numbered markers round its edge.</summary>
    static void AddParts(SceneObject parent, params string[] names)
    {
        foreach (string name in names)
        {
            string shape = $"{Colouring}#{name}";
            var part = parent.AddPicture(shape);
            // The origin undoes the part's own offset, so that a child placed there lines up with
            // the whole drawing: a part at (120, 40) gives (-120, -40).
            var (blank, origin) = (part.Require<UiImage>(), -part.LocalPosition);
            (blank.TakesPointer, blank.AlphaHitThreshold) = (true, 0.5f);
            part.Add<YouQiItem>().colorTrans =
            [
                .. Paints.Select(paint => part.AddPicture(shape, origin, paint.Name).Tinted(paint.Colour).Off()),
            ];
            // Added after the tinted copies, so that the lines stay on top of the paint.
            part.AddPicture($"{shape}-lines", origin);
            // The sequence has no end of its own. TakeWhile stops it at the first missing marker,
            // so a gap in the numbers cuts the outline short: with 0 to 4 and then 6, five points
            // are taken.
            var edge = Enumerable
                .InfiniteSequence(0, 1)
                .Select(i => $"{name}-{i}")
                .TakeWhile(marker => Art.HasPoint(Colouring, marker));
            part.Add<HitPolygon>().Points = [.. edge.Select(marker => origin + Art.Point(Colouring, marker))];
        }
    }

    static SceneObject AddPot(SceneObject shelves, int index, SceneObject bristles)
    {
        var (name, colour) = Paints[index];
        // Two columns at x -65 and 65, in rows 126 apart from 187 down. Purple, index 5, has 5 % 2
        // = 1 and 5 / 2 = 2, and so stands at (65, -65).
        var place = shelves.AddThing("Place", new(index % 2 * 130 - 65, 187 - index / 2 * 126));
        var pot = place.AddProp(Pot, default, "tin", "paint", "gloss").Named(name);
        pot.Child("paint")!.Tinted(colour);
        pot.Add<PointerDown>().trigger.Bind(() => bristles.Tinted(colour));
        pot.Add<ItemSelectEffectBtn>();
        return pot.AsButton().Owner;
    }
}
