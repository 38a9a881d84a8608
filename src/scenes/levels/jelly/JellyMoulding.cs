namespace LittleLadle.Scenes;

/// <summary>The syrup is coloured, poured into the mould and studded with fruit.</summary>
static class JellyMoulding
{
    const string Saucepan = JellyScene.Saucepan;
    const string Mould = JellyScene.Mould;
    const float DripHeight = 130;
    const int PiecesPerFruit = 3;
    const float Wobble = 0.03f;

    static readonly string[] Cubes = ["jelly/dragon-fruit-cube", "jelly/peach-cube", "jelly/kiwi-cube"];

    /// <summary>
    /// In the order the hand offers them. Each has the colour of its drops and the colour it gives the jelly, which is
    /// the colour that the dish on the plate shows, green on top, as a jelly coloured in this order is turned out.
    /// </summary>
    static readonly (string Name, Rgba Colour, string Jelly)[] Colourings =
    [
        ("green", Rgba.Hex("#7fd66a"), "8fdc78"),
        ("yellow", Palette.Yolk, "ffd05a"),
        ("red", Rgba.Hex("#ff6f86"), "ff7d92"),
    ];

    /// <summary>From the bottom of the mould up. Each colouring takes the lowest layer that is still free.</summary>
    static readonly string[] Layers = ["bottom", "middle", "top"];

    /// <summary>How long each colour runs from the saucepan, one after the other.</summary>
    const float LayerSeconds = 0.3f;

    static readonly RigClip Squeeze = new RigClip("squeeze", 0.75f).ScaleX(
        "Bottle",
        (0, 1),
        (0.12f, 0.82f),
        (0.25f, 1),
        (0.37f, 0.82f),
        (0.55f, 1)
    );

    /// <returns>The frost on the mould, which is unseen until the fridge has done its work.</returns>
    public static SceneObject AddMoulding(this Lv3_2Game step)
    {
        var counter = step.part2 = step.Owner.AddSheet("Counter");
        var chef = counter.AddChef();
        var stand = counter.AddThing("Mould stand", new(-290, -165)).Appears();
        var mould = step.muJu = stand.AddProp(Mould, default, "shadow", "glass");
        var jelly = mould.AddThing("Jelly");
        // A picture of each colour in each layer, of which the colouring that takes the layer switches its own on.
        SceneObject[] layers = [.. Layers.Select(layer => jelly.AddThing(layer).Faded())];
        foreach (var (layer, name) in layers.Zip(Layers))
            Array.ForEach(Colourings, colouring => layer.AddPicture($"{Mould}#{name}-{colouring.Name}").Off());
        step.guoLiTargetList = [.. Enumerable.Range(1, Cubes.Length * PiecesPerFruit).Select(mould.AddPlace)];
        step.liZiPos = stand;

        // The mould itself leaves for the fridge with the click, while the screen is still to be seen.
        step.finEvent.Bind(() => mould.Copy(stand));

        var pan = step.guoDongDrag = counter.AddDraggable(Saucepan, new(325, -185), "back", "clear", "front");
        pan.Owner.Scaled(1.05f).Leaves(DisplayAnimType.MoveRight);
        var syrup = pan.Owner.Child("clear")!;
        var opening = new Vessel(stand, mould, stand, Art.Point(Mould, "centre"));
        var target = opening.AddPourTarget(pan, Art.Point(Saucepan, "spout"), Layer(Colourings[0].Colour), jelly);
        target.hideItem = syrup;
        var streams = target.AddLayers(pan, layers);

        step.AddColourings(counter, syrup, layers.Zip(streams).ToArray());
        step.seSuView.hiddenEvent.Bind(stand.View().Show);
        step.AddPieces(counter);
        chef.Praises(step, [.. step.seSuDragArray, pan]);
        return mould.AddPicture($"{Mould}#frost").Faded();
    }

    static Pour Layer(Rgba colour) => Pour.Liquid(colour, width: 34) with { Tilt = 34 };

    /// <summary>The syrup runs out in the colours as they went in, and each lays its layer on the one before.</summary>
    /// <returns>For each layer, a stream of each colour, all switched off.</returns>
    static SceneObject[] AddLayers(this DaoLiZiAnim target, DragItem pan, SceneObject[] layers)
    {
        var lip = target.liZi!.Owner;
        float fall = Layer(default).Fall;
        var pouring = lip.Parent!.AddThing("Streams", lip.LocalPosition).Off();
        target.liZi = pouring.Add<ParticleEmitter>();
        SceneObject[] streams = [.. Layers.Select(layer => pouring.AddThing(layer))];
        foreach (var (i, stream) in streams.Index())
        foreach (var colouring in Colourings)
            stream.AddStream(Layer(colouring.Colour), default, fall, i * LayerSeconds, LayerSeconds).Owner.Off();
        pan.AddActionTrigger()
            .triggerEvent.Bind(_ =>
            {
                foreach (var (i, layer) in layers.Index())
                    MyUGUI.Fade(layer, 1, LayerSeconds)?.Delayed(DaoLiZiAnim.TakeSeconds + (i + 0.5f) * LayerSeconds);
            });
        return streams;
    }

    /// <summary>Turned out on the plate, the jelly shows the layers it set in, upside down: the first colouring is on top.</summary>
    public static void TurnsOut(this Lv3_2Game step, SceneObject dish)
    {
        var layers = step.muJu.Child("Jelly")!.Children;
        step.finEvent.Bind(() =>
        {
            string recolours = string.Concat(
                layers.Select((layer, i) => $"~{Colourings[i].Jelly}={Colourings[TakenBy(layer) ?? i].Jelly}")
            );
            foreach (var picture in dish.FindAllBelow<UiImage>())
                picture.Sprite = Art.Get(picture.Sprite!.Name.Split('~')[0] + recolours);
        });
    }

    /// <summary>The colouring whose picture the layer shows, once one has taken it.</summary>
    static int? TakenBy(SceneObject layer) =>
        layer.Children.Index().Where(each => each.Item.Active).Select(each => (int?)each.Index).FirstOrDefault();

    static void AddColourings(
        this Lv3_2Game step,
        SceneObject counter,
        SceneObject syrup,
        (SceneObject Layer, SceneObject Stream)[] layers
    )
    {
        var rack = counter.AddThing("Colourings", new(-320, -240)).Scaled(1.25f).Appears();
        rack.AddPicture("jelly/rack");
        step.seSuView = rack.View();
        step.seSuDragArray = [.. Colourings.Select(AddBottle)];
        rack.Add<DragItemGuideGroup>().items = step.seSuDragArray;

        DragItem AddBottle((string Name, Rgba Colour, string Jelly) colouring, int index)
        {
            string drawing = $"jelly/colouring-{colouring.Name}";
            var swirl = syrup.AddPicture($"{Saucepan}#{colouring.Name}", -syrup.LocalPosition);
            var target = counter.AddTarget<Lv3_2DaoSeSuAnim>($"Drip {colouring.Name}", counter.ToLocal(swirl.Position));
            target.displayItem = swirl;
            target.AddDripping(drawing, colouring.Colour, rack.LocalScale.X);
            var bottle = rack.AddDraggable(drawing, new(124 * (index - 1), 100)).To(target.Owner).Reach(240);
            // As it drips, its colour takes the lowest layer that no colouring has taken yet.
            bottle
                .AddActionTrigger()
                .triggerEvent.Bind(_ =>
                {
                    if (layers.FirstOrDefault(free => TakenBy(free.Layer) is null) is ({ } layer, { } stream))
                        layer.Children[index].Active = stream.Children[index].Active = true;
                });
            return bottle;
        }
    }

    static void AddDripping(this Lv3_2DaoSeSuAnim target, string bottle, Rgba colour, float scale)
    {
        var above = new Vector2(0, DripHeight) + Art.Point(bottle, "spout") * scale;
        target.slot = target.Owner.AddThing("Slot", above).Turned(180);
        var clip = target.Owner.AddRig("Dripping", default, Squeeze).Owner;
        clip.AddThing("Upside down", above).Turned(180).Scaled(scale).AddPicture($"{bottle}#bottle", name: "Bottle");
        var drops = Recipes.Grains("effects/drop-plain", 30, DripHeight, rate: 8);
        clip.AddParticles(
                drops with
                {
                    Tints = [colour],
                    Area = default,
                    Fan = 0,
                    Tilt = 0,
                    Spin = 0,
                    Seconds = 0.4f,
                    Burst = 1,
                },
                new(0, DripHeight)
            )
            .Running();
        target.dBAnimCtrl = clip.Add<DBAnimCtrl>(control => control.after = clip);
        target.displayItem.AddParticles(Recipes.Splash(colour)).Running();
    }

    static void AddPieces(this Lv3_2Game step, SceneObject counter)
    {
        var platter = counter.AddPicture("jelly/platter", new(260, -190)).Appears();
        step.guoLiView = platter.View();
        step.guoLiDragArray =
        [
            .. Cubes.SelectMany(
                (cube, row) => Enumerable.Range(0, PiecesPerFruit).Select(column => AddPiece(cube, row, column))
            ),
        ];
        platter.Add<DragItemGuideGroup>().items = step.guoLiDragArray;

        DragItem AddPiece(string cube, int row, int column) =>
            platter
                .AddPicture(cube, new((112 + 10 * row) * (column - 1), 112 - 92 * row), $"Piece_{row + 1}_{column + 1}")
                .AsDraggable()
                .Reach(110);
    }

    static SceneObject AddPlace(this SceneObject mould, int number)
    {
        var place = mould.AddMarker(Mould, $"place-{number}").Add<Lv3SaGuoLiAnim>();
        (place.guoLi1, place.guoLi2, place.guoLi3) = (Sunk(Cubes[0]), Sunk(Cubes[1]), Sunk(Cubes[2]));
        place.finEvent.Bind(() => MyUGUI.Spring(mould, Wobble));
        return place.Owner;

        SceneObject Sunk(string cube) => place.Owner.AddIcon(cube, 66, new(0, 6)).Turned(number * 37 % 50 - 25).Faded();
    }
}
