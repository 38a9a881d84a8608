namespace LittleLadle.Scenes;

/// <summary>A meadow on which the child builds whatever she likes from eight kinds of block.</summary>
public static class BuildScene
{
    public const string Name = "Build";

    const float Cell = 122;

    /// <summary>A block counts as touching a little before it does, so that a small gap does not cost it.</summary>
    const float Tolerance = 14;

    /// <summary>A block that has just been put down does not know yet what it touches.</summary>
    const float SettleSeconds = 0.1f;

    static readonly string[] Blocks = ["door", "window", "wall", "roof", "tower", "flag", "tree", "star"];

    /// <summary>Where a tapped block lands: on the grass.</summary>
    static readonly Vector2 Middle = new(-110, -175);

    public static void Install()
    {
        SceneCatalog.Add(Name, Build);
        foreach (string block in Blocks)
            Templates.Add(PuzzleItem.TemplateFolder + block, () => Block(block));
    }

    static void Build()
    {
        var frame = MiniGame.Create("build/meadow");
        var stage = frame.Stage;
        stage.AddCloud(new(-190, 190), drift: 70);
        stage.AddCloud(new(90, 260), drift: -60);
        frame.AddOnlooker(Friends.Cat, new(-575, -195), scale: 0.6f);

        var puzzle = stage.AddTarget<PuzzleCtrl>("Site");
        var ground = puzzle.Owner.AddThing("Ground", new(-230, -360), new(1270, 280));
        ground.Add<HitBox>().Size = ground.Rect!.Size;
        ground.Add<PuzzleStartArea>();
        puzzle.factoryArea = puzzle.Owner.AddThing("Blocks", Middle).OnLayer(BuildArm.BlocksLayer);
        puzzle.operatingArmCtrl = stage.AddArm(puzzle.factoryArea);
        var armClosed = puzzle.operatingArmCtrl.Owner.View().finishDelegate;
        armClosed.Bind(() => puzzle.CallLater(nameof(puzzle.CheckAllItem), SettleSeconds));
        puzzle.classBtn = stage.AddPalette();
        puzzle.nextBtn = stage.AddNextButton().Owner;

        puzzle.finishMessage = new(frame.Victory.Owner, nameof(VictoryView.Victory));
        puzzle.nextBtn.Require<UiButton>().OnClick(frame.Won.Raise);
        puzzle.Owner.StartsScene();
    }

    static SceneObject Block(string key)
    {
        var block = new SceneObject("Holder").AddProp($"build/{key}", default).Touchable();
        var half = block.Rect!.Size / 2 + new Vector2(Tolerance / 2);
        var shape = block.Add<HitPolygon>();
        shape.IsTrigger = true;
        shape.Points =
            key == "roof"
                ? [-half, half with { Y = -half.Y }, half with { X = 0 }]
                : [-half, half with { Y = -half.Y }, half, half with { X = -half.X }];
        block.Add<TriggerActivation>();
        block.Add<PuzzleItem>(piece => (piece.key, piece.scaleMin) = (key, 0.5f));
        return block;
    }

    static SceneObject AddPalette(this SceneObject stage)
    {
        var palette = stage
            .AddPanel(new(2 * Cell + 44, 4 * Cell + 48))
            .Named("Palette")
            .Pinned(Corner.Right, new(-152, 92));
        palette.OnLayer(BuildArm.BlocksLayer + 2).Appears(DisplayAnimType.MoveRight);
        var first = Cell * new Vector2(-0.5f, 1.5f);
        var hand = palette.AddBuildingHint(first, showsHouse: !HasBuilt);
        foreach (var (i, block) in Blocks.Index())
        {
            var cell = palette.AddThing(block, first + Cell * new Vector2(i % 2, -(i / 2)), new(Cell));
            cell.Repeats(Motions.Bob("Icon", new(0, 4), 1.4f + 0.1f * i))
                .AddIcon($"build/{block}", Cell - 22, name: "Icon");
            cell.Touchable().Add<UiButton>();
            // Any slant pulls a block out.
            cell.Add<DragDirectionCheckBtn>().firstHorizontal = false;
            cell.Add<PuzzleItemCreater>().prefab = Templates.Load(PuzzleItem.TemplateFolder + block)!;
            cell.Add<PointerDown>().trigger.Bind(() => hand.Active = false);
        }
        hand.MoveToFront();
        return palette;
    }

    /// <summary>She has built before, and finds what she built standing on the meadow.</summary>
    static bool HasBuilt => Preferences.GetString(PuzzleCtrl.StoreKey) != "";

    /// <summary>The hand carries a door to the plot, where the pale shape of a house may show what blocks are for.</summary>
    /// <param name="showsHouse">Off once she has a building of her own, which the pale house would cover.</param>
    static SceneObject AddBuildingHint(this SceneObject palette, Vector2 from, bool showsHouse)
    {
        Vector2 plot = new(-620, -270);
        var hint = palette.AddHandAlong([from, from, new(-420, -40), plot, plot], seconds: 2.4f);
        hint.Child("Finger")!.AddIcon("build/door", Cell - 22).SiblingIndex = 0;
        if (!showsHouse)
            return hint;
        var house = hint.AddThing("House", plot);
        house.SiblingIndex = 0;
        foreach (var (block, y) in new[] { ("door", 0), ("window", 124), ("roof", 240) })
            house.AddPicture($"build/{block}", new(0, y)).Tinted(Rgba.White.WithAlpha(0.45f));
        return hint;
    }
}
