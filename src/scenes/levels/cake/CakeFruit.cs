/*
 * Builds the step in which three fruits are cut on one board and then laid on the cake.
 * AddCakeFruit makes a single knife and passes it to each fruit's game, which AddFruit creates
 * hidden on the board. Each fruit stacks the pictures of its uncut and cut states in one place,
 * with a guide for every cut on top, and leaves it to its game to change between them. The saucers
 * are tied to those games, so they are added after them, and AddPlating then builds the second
 * half of the step.
 */
namespace LittleLadle.Scenes;

/// <summary>The board on which one knife cuts the strawberry, the blueberries and the mango.</summary>
static class CakeFruit
{
    const string Strawberry = "fruit/strawberry";
    const string Blueberry = "fruit/blueberry";
    const string Mango = "fruit/mango";
    /// <summary>
    /// Applied to the holder of each fruit, and undone in AddStroke for the knife that is shown
    /// inside it.
    /// </summary>
    const float FruitScale = 1.17f;

    public static Lv2_2Game AddCakeFruit(this LevelManager level)
    {
        var step = level.AddStep<Lv2_2Game>("Fruit", "backdrops/cake-table");
        step.part1 = step.Owner.AddSheet("Cutting");
        var board = step.liZiPos1 = step.part1.AddCuttingBoard();
        var (chef, saucers) = (step.part1.AddCameo(), step.part1.AddThing("Saucers", new(580, -290)).Scaled(0.88f));
        // Added after the board under the same parent, so that the knife is drawn over the board
        // and its fruit.
        var knife = step.part1.AddKnife(Cutting.KnifePlace);
        step.caoMeiGame = board.AddStrawberry(knife);
        step.lanMeiGame = board.AddBlueberries(knife);
        step.mangGuoGame = board.AddMango(knife);
        saucers.AddSaucer(new(0, 165), CakeScene.PieceOf("strawberry"), 92, step.caoMeiGame);
        saucers.AddSaucer(default, CakeScene.PieceOf("blueberry"), 92, step.lanMeiGame);
        saucers.AddSaucer(new(-158, -18), CakeScene.PieceOf("mango"), 92, step.mangGuoGame);
        chef.WavesAtSwipes(board);
        step.AddPlating();
        return step;
    }

    static T AddFruit<T>(this SceneObject board, string name, DragItemWithArrowBtn knife)
        where T : CakeFruitGame, new() =>
        board.AddThing(name).Scaled(FruitScale).Appears().Add<T>(game => game.dragItem = knife);

    /// <summary>
    /// The assignments run from left to right and each call adds a child, so their order is also
    /// the drawing order: whole, halves, quarters, then the three cuts. Halves and quarters are
    /// active from the start but have no opacity.
    /// </summary>
    static Lv2CaoMeiGame AddStrawberry(this SceneObject board, DragItemWithArrowBtn knife)
    {
        var game = board.AddFruit<Lv2CaoMeiGame>("Strawberry", knife);
        var berry = game.Owner;
        game.display1 = berry.AddProp(Strawberry, default, "shadow", "whole");
        (game.display2_1, game.display2_2) = (Later("half-left"), Later("half-right"));
        (game.display3_1, game.display3_2) = (Later("quarters-left"), Later("quarters-right"));
        (game.arrowOrbitBtn1, game.arrowOrbitBtn2, game.arrowOrbitBtn3) = (Cut("cut-1"), Cut("cut-2"), Cut("cut-3"));
        return game;

        SceneObject Later(string group) => berry.AddPicture($"{Strawberry}#{group}").Faded();
        ArrowOrbitBtn Cut(string line) => berry.AddCut(Strawberry, line, juice: Palette.Berry);
    }

    /// <summary>
    /// Two berries lie opposite each other about the centre. Each has a holder of its own, so that
    /// its whole picture, its halves and its cut share one place.
    /// </summary>
    static Lv2LanMeiGame AddBlueberries(this SceneObject board, DragItemWithArrowBtn knife)
    {
        var game = board.AddFruit<Lv2LanMeiGame>("Blueberries", knife);
        (game.display1_1, game.display1_2, game.arrowOrbitBtn1) = Berry(new(-160, 62));
        (game.display2_1, game.display2_2, game.arrowOrbitBtn2) = Berry(new(160, -62));
        return game;

        (SceneObject Whole, SceneObject Halves, ArrowOrbitBtn Cut) Berry(Vector2 at)
        {
            var berry = game.Owner.AddThing("Berry", at);
            var (whole, halves) = (berry.AddPicture(Blueberry), berry.AddPicture($"{Blueberry}#halves").Off());
            return (whole, halves, berry.AddCut(Blueberry, "cut", juice: Rgba.Hex("#8f7fe0")));
        }
    }

    static Lv2MangGuoGame AddMango(this SceneObject board, DragItemWithArrowBtn knife)
    {
        var game = board.AddFruit<Lv2MangGuoGame>("Mango", knife);
        var mango = game.Owner;
        // All three knife pictures hang under the one shared knife, so the picture can change
        // while the child goes on dragging the same object. The two added here start switched off.
        game.daoDisplay1 = knife.Owner.AddKnifePicture("Slicing", Cutting.Lying).Off();
        game.daoDisplay2 = knife.Owner.Child("Picture")!;
        game.daoDisplay3 = knife.Owner.AddKnifePicture("Scoring across", Cutting.Lying).Off();

        // The groups are stacked from back to front: the whole fruit covers the bottom and the
        // top, which are already there when the first cut fades it out.
        game.mangGuo1 = mango.AddProp(Mango, default, "shadow", "bottom", "top", "whole");
        game.mangGuo2 = mango.AddProp(Mango, default, "face");
        game.mangGuo3 = mango.AddProp(Mango, default, "turned-out");
        game.mangGuoRou = mango.AddPicture($"{Mango}#diced").Faded();
        (game.xian1, game.arrowOrbitBtn2_1) = Score(1);
        (game.xian2, game.arrowOrbitBtn2_2) = Score(2);
        (game.xian3, game.arrowOrbitBtn2_3) = Score(3);
        (game.xian4, game.arrowOrbitBtn2_4) = Score(4);
        (game.xian5, game.arrowOrbitBtn2_5) = Score(5);
        (game.xian6, game.arrowOrbitBtn2_6) = Score(6);

        // AddPicture names an object after its group, so "fruit/mango#whole" is found here as
        // "whole". Renaming a group in the drawing breaks this lookup.
        var whole = game.mangGuo1.Child("whole")!;
        game.arrowOrbitBtn1 = mango.AddCut(Mango, "cut", Palette.Yolk);
        game.arrowOrbitBtn1.finEvent.Bind(() => MyUGUI.Fade(whole, 0));
        game.mangGuoQieAnim = mango.AddStroke("cut", game.mangGuo1.Child("top")!.Leaves(DisplayAnimType.MoveUp));
        game.arrowOrbitBtnPart2_2 = mango.AddPullDown("Peel", default, new(560, 380));
        game.arrowOrbitBtn3_1 = mango.AddCut(Mango, "dice", Palette.Yolk);
        // The display goes on the picture inside the holder, not on the holder, which the game
        // keeps separately as mangGuo3.
        game.mangGuoQieAnim3 = mango.AddStroke("dice", game.mangGuo3.Child("turned-out")!.Leaves());
        return game;

        (SceneObject Line, ArrowOrbitBtn Cut) Score(int line) =>
            (
                game.mangGuo2.AddPicture($"{Mango}#line-{line}").Faded(),
                mango.AddCut(Mango, $"line-{line}", Palette.Yolk)
            );
    }

    /// <summary>The knife draws itself back out along the line that the child has just cut.</summary>
    static Lv2_2MangGuoQieAnim AddStroke(this SceneObject mango, string line, SceneObject cutOff) =>
        mango.AddTarget<Lv2_2MangGuoQieAnim>("Stroke", setUp: stroke =>
        {
            // The stroke lies inside a fruit that is enlarged 1.17 times. Scaling by 1 / 1.17
            // brings this knife back to the size of the one on the board. It travels from the
            // line's "to" marker to its "from" marker, the reverse of the cut.
            stroke.dao = mango.AddThing("Knife stroke").Scaled(1 / FruitScale);
            MyUGUI.SetInput(stroke.dao.AddKnifePicture("Picture", Cutting.Lying), false);
            (stroke.pos1, stroke.pos2) = (mango.AddMarker(Mango, $"{line}-to"), mango.AddMarker(Mango, $"{line}-from"));
            // View requires a ViewItemDisplay, so callers must pass a thing that has already been
            // given one, as Leaves does.
            stroke.view = cutOff.View();
        });
}
