/*
 * Builds the table where three fruits are peeled, cut and diced, one game for each. AddFruitGame
 * gives each its sheet, its saucer and a scaled fruit object, and the fruit's own method then
 * stacks the pictures and tools on it. Pictures are added from the last state to the first, since
 * later ones lie on top and each cut or peel uncovers what is beneath. AddPeeler and AddDicer make
 * the tools together with the targets they work on.
 */
namespace LittleLadle.Scenes;

/// <summary>The cutting board of the jelly, seen from above, with a saucer for each fruit's cubes beside it.</summary>
static class JellyFruit
{
    const string DragonFruit = "jelly/dragon-fruit";
    const string Peach = "jelly/peach";
    const string Kiwi = "jelly/kiwi";
    const string Peeler = "jelly/peeler";
    const string Dicer = "jelly/dicer";
    const float FruitScale = 1.2f;

    static readonly Vector2 Middle = new(10, -10);
    static readonly Vector2 ToolPlace = new(565, -110);

    /// <summary>As wide in the hand as when it chops, and whole on the screen where it waits.</summary>
    const float DicerWidth = 300;

    static readonly Vector2 DicerPlace = new(500, -110);
    static readonly Vector2 KnifePlace = new(560, -50);

    public static void AddFruit(this Lv3_2Game step)
    {
        var table = step.part1 = step.Owner.AddSheet("Table");
        table.AddBackdrop("backdrops/jelly-table");
        table.AddPicture("kitchen/cutting-board", new(-36, -22)).Scaled(0.96f);
        // Must come before the three games, because AddFruitGame looks it up by name to add a
        // saucer.
        table.AddThing("Saucers", new(-582, 150));
        var chef = table.AddCameo();
        step.lv3_2HuoLongGuoGame = table.AddDragonFruit();
        step.lv3_2HuangTaoGame = table.AddPeach();
        step.lv3_2MiHouTaoGame = table.AddKiwi();
        // Called once the games are built, when their swipes are already below the table.
        chef.WavesAtSwipes(table);
    }

    static Lv3_2HuoLongGuoGame AddDragonFruit(this SceneObject table)
    {
        var (game, fruit) = table.AddFruitGame<Lv3_2HuoLongGuoGame>(DragonFruit, saucer: 0);
        var middle = Art.Point(DragonFruit, "middle");
        var juice = Recipes.Splash(Rgba.Hex("#ff8fc0"));
        // The drawing's middle lies off the fruit's origin by its own offset times the scale;
        // moving back by as much centres it on the board.
        game.huoLongGuoMove = fruit.Shifts(-middle * FruitScale);
        // The zoom replaces the fruit's scale and does not multiply it, so the scale is included:
        // 1.1 * 1.2 = 1.32.
        game.huoLongGuoMove.zoomScale = new(1.1f * FruitScale);

        game.qieKaiQian = fruit.AddThing("Closed");
        game.itemMoveAnim = game.qieKaiQian.AddPicture($"{DragonFruit}#left").Shifts(new(-40, 0));
        game.itemMoveAnim2 = game.qieKaiQian.AddPicture($"{DragonFruit}#right").Shifts(new(40, 0));
        // The peeled picture is made as an argument, before the swipe itself, and covers the two
        // closed halves until the cut.
        game.arrowOrbitBtn2 = fruit.AddCutDown("Halving", middle.X, juice, fruit.AddPicture($"{DragonFruit}#peeled"));
        game.qieKaiHou = fruit.AddPicture($"{DragonFruit}#halves").Faded();

        float[] stripHeights = [105, 35, -35, -105];
        game.lv3_2HuoLongGuoSiPiAnims = [.. stripHeights.Select((y, i) => fruit.AddStrip(i + 1, y))];
        // Swipes and strips come from the same heights in the same order, so equal indexes belong
        // together.
        game.guaPiBtns = [.. stripHeights.Select(y => fruit.AddSwipe("Strip", new(110, y), new(-180, y)).WithHand())];
        game.youCeView = fruit.AddPicture($"{DragonFruit}#end").Leaves(DisplayAnimType.MoveRight).View();
        game.piZhengGe = fruit.AddProp(DragonFruit, default, "shadow", "whole");
        game.arrowOrbitBtn1 = fruit.AddCutDown("Crown", Art.Point(DragonFruit, "end-cut").X, juice);

        game.dao = game.Owner.AddKnife(KnifePlace);
        // This knife is not hidden at the start, unlike those of the peach and the kiwi, which
        // keep what AddKnife gives them.
        game.dao.Owner.View().HideAtStart = false;
        game.qieDingQi = game.Owner.AddDicer(fruit, DragonFruit, game.qieKaiHou);
        return game;
    }

    static Lv3_2HuangTaoGame AddPeach(this SceneObject table)
    {
        var (game, fruit) = table.AddFruitGame<Lv3_2HuangTaoGame>(Peach, saucer: 1);
        game.zhengGe = fruit.AddProp(Peach, default, "shadow", "peeled");
        game.guaPiDao = game.AddPeeler<Lv3_2GuaPiAnim>(fruit, Peach);
        game.liangBan = fruit.AddProp(Peach, default, "halves", "stone");
        game.guoHeView = game.liangBan.Child("stone")!.Leaves(DisplayAnimType.MoveUp).View();
        var stone = Art.Point(Peach, "stone");
        game.arrowOrbitBtn1 = fruit.AddCutDown("Halving", 0, Recipes.Splash(Palette.Yolk));
        game.arrowOrbitBtn2 = fruit.AddSwipe("Stone", stone, stone + new Vector2(0, 190)).WithHand();
        game.dao = game.Owner.AddKnife(KnifePlace);
        game.qieDingQi = game.Owner.AddDicer(fruit, Peach, game.liangBan);
        return game;
    }

    static Lv3_2MiHouTaoGame AddKiwi(this SceneObject table)
    {
        var (game, fruit) = table.AddFruitGame<Lv3_2MiHouTaoGame>(Kiwi, saucer: 2);
        game.gamePack1 = fruit;
        // The slices spread to the left by up to 150, so the fruit starts a little to the right to
        // make room.
        fruit.LocalPosition += new Vector2(60, 0);
        // Slices 1 to 3 move by 150, 100 and 50 while the fourth stays, which opens equal gaps of
        // 50.
        game.scaleController1 = Slice(1, -150);
        game.scaleController2 = Slice(2, -100);
        game.scaleController3 = Slice(3, -50);
        fruit.AddPicture($"{Kiwi}#slice-4");
        // Built from the last cut to the first: the whole peeled fruit must cover the rests, and
        // each cut takes away one cover.
        game.arrowOrbitBtn3 = Cut(3, "rest-2");
        game.arrowOrbitBtn2 = Cut(2, "rest-1");
        game.arrowOrbitBtn1 = Cut(1, "peeled");
        game.guaPiDao = game.AddPeeler<Lv3_2GuaPiAnim2>(fruit, Kiwi);
        game.dao = game.Owner.AddKnife(KnifePlace);

        game.qieDingPack = game.Owner.AddThing("Dicing");
        // Dicing has an object of its own, apart from the sliced fruit, and so repeats the place
        // and the scale.
        var rounds = game.qieDingPack.AddThing("Rounds", Middle).Scaled(FruitScale);
        game.qieDingQi = game.qieDingPack.AddDicer(rounds, Kiwi, rounds.AddPicture($"{Kiwi}#rounds"));
        return game;

        ScaleController Slice(int number, float by) => fruit.AddPicture($"{Kiwi}#slice-{number}").Shifts(new(by, 0));

        ArrowOrbitBtn Cut(int number, string uncut) =>
            fruit.AddCutDown(
                $"Cut {number}",
                Art.Point(Kiwi, $"cut-{number}").X,
                Recipes.Splash(Palette.Leaf),
                fruit.AddPicture($"{Kiwi}#{uncut}")
            );
    }

    /// <summary>A fruit slides in from the right, and out to the left, where its cubes turn up on a saucer.</summary>
    static (T Game, SceneObject Fruit) AddFruitGame<T>(this SceneObject table, string drawing, int saucer)
        where T : FruitGame, new()
    {
        // The sheet is named after the part behind the slash, as "jelly/kiwi" gives "kiwi". A
        // drawing without a slash would throw here.
        var game = table.AddSheet(drawing.Split('/')[1]).Add<T>();
        game.Owner.Add<ViewItemDisplay>(view =>
        {
            view.displayAnimType = DisplayAnimType.DIY;
            view.viewItem = new()
            {
                inAnim = DefaultUIAnim.ListMoveInRightAnim.Copy(),
                outAnim = DefaultUIAnim.MoveOutAnim2.Copy(),
            };
        });
        table.Child("Saucers")!.AddSaucer(new(0, -158 * saucer), $"{drawing}#diced", 116, game);
        return (game, game.Owner.AddThing("Fruit", Middle).Scaled(FruitScale));
    }

    /// <summary>
    /// The strip's goal lies to the left, above or below the fruit by the sign of y, and outer
    /// strips go further: 105 gives 120 + 52.5 = 172.5, and -35 gives -137.5.
    /// </summary>
    static Lv3_2HuoLongGuoSiPiAnim AddStrip(this SceneObject fruit, int number, float y) =>
        fruit
            .AddPicture($"{DragonFruit}#strip-{number}")
            .Add<Lv3_2HuoLongGuoSiPiAnim>(strip =>
                strip.targetPos = fruit.AddThing("Away", new(-170, 120 * MathF.Sign(y) + y / 2))
            );

    static DragItem AddPeeler<T>(this FruitGame game, SceneObject fruit, string drawing)
        where T : PeelTarget, new()
    {
        // The drawing decides how many pieces of skin there are, and they keep the order in which
        // its groups are listed. A new piece needs only a name that starts with "peel-".
        var skin = Art.Groups(drawing)
            .Where(group => group == "leaf" || group.StartsWith("peel-", StringComparison.Ordinal));
        var target = fruit.AddTarget<T>("Peeling");
        target.piArray = [.. skin.Select(group => fruit.AddPicture($"{drawing}#{group}"))];
        var peeler = game
            .Owner.AddDraggable(Peeler, ToolPlace)
            .Tip(Art.Point(Peeler, "blade"))
            .Rubs(target, radius: 260);
        peeler.guideGO = fruit.AddSlideHint(new(-240, 0), new(240, 0)).Owner;
        return peeler.Appearing();
    }

    static DragItem AddDicer(this SceneObject parent, SceneObject fruit, string drawing, SceneObject undiced)
    {
        var middle = Art.Point(drawing, "middle");
        var cubes = fruit.AddPicture($"{drawing}#diced");
        var target = fruit.AddTarget<Lv3_2QieDingAnim>("Dicing", middle);
        (target.hide, target.display) = (undiced, cubes);
        // Lifted no higher than keeps the whole dicer on the screen.
        (target.pos1, target.pos2) = (target.Owner.AddThing("Lifted", new(60, 100)), target.Owner);
        // The target sits inside the scaled fruit, so the width is divided first: 300 / 1.2 = 250,
        // which shows as 300 again. This holds only for a fruit scaled by FruitScale.
        target.animTran = target.Owner.AddIcon(Dicer, DicerWidth / FruitScale);
        // The size keeps the drawing's proportions at the width of 300: a drawing of 600 by 400
        // would give 300 by 200.
        var dicer = parent.AddThing("Dicer", DicerPlace, Art.SizeOf(Dicer) * DicerWidth / Art.SizeOf(Dicer).X);
        dicer.AddIcon(Dicer, DicerWidth);
        return dicer.AsDraggable().To(target.Owner).Reach(230).Appearing();
    }
}
