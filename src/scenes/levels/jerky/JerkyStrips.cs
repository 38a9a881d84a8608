/*
 * Builds the step in which a baked sheet is trimmed and cut into ten strips. Three cuts across and
 * six down are made first, because each strip ties its four outlines to the cuts around it. The
 * cuts are then handed to the step as numbered buttons, the outer four first, to match the four
 * trimmings. Shifts for the upper row and for the columns open the gaps between the strips.
 */
namespace LittleLadle.Scenes;

/// <summary>The baked sheet on the board: four ragged trimmings around two rows of five strips.</summary>
static class JerkyStrips
{
    const string Sheet = "jerky/sheet";
    const int Columns = 5;
    const float Gap = 24;
    const float EdgeWidth = 5;

    /// <summary>
    /// Has to stay above Half: static fields are set in the order of the text, and Half would
    /// otherwise be computed from a zero size. It comes to (250, 170).
    /// </summary>
    static readonly Vector2 StripSize = new(100, 170);

    /// <summary>From the middle of the sheet to the corner of what is kept.</summary>
    static readonly Vector2 Half = StripSize * new Vector2(Columns / 2f, 1);

    public static Lv5_4Game AddStrips(this LevelManager level)
    {
        var step = level.AddStep<Lv5_4Game>("Strips", JerkyScene.Table);
        var sheet = step.liziPos = step.Owner.AddCuttingBoard().AddThing("Sheet", new(30, -4)).Scaled(0.96f);
        step.bianJiaoView1 = Trimming("top", DisplayAnimType.MoveUp);
        step.bianJiaoView2 = Trimming("bottom", DisplayAnimType.MoveDown);
        step.bianJiaoView3 = Trimming("left", DisplayAnimType.Move);
        step.bianJiaoView4 = Trimming("right", DisplayAnimType.MoveRight);
        var (upper, lower) = (sheet.AddThing("Upper row"), sheet.AddThing("Lower row"));

        // The cuts run from right to left at y = 170, 0 and -170, so across[1] parts the two rows.
        ArrowOrbitBtn[] across = [.. new[] { Half.Y, 0, -Half.Y }.Select(y => Cut(new(Half.X, y), new(-Half.X, y)))];
        ArrowOrbitBtn[] down =
        [
            .. Enumerable.Range(0, Columns + 1).Select(LeftOf).Select(x => Cut(new(x, Half.Y), new(x, -Half.Y))),
        ];
        (step.btn1, step.btn2, step.btn3, step.btn4, step.btn5) = (across[0], across[2], down[0], down[^1], across[1]);
        (step.btn6, step.btn7, step.btn8, step.btn9) = (down[1], down[2], down[3], down[4]);

        // Only the upper row moves, by one gap; the lower row stays where it is.
        step.scaleController1 = upper.Shifts(new(0, Gap));
        (step.scaleController2, step.scaleController2_2) = Column(0);
        (step.scaleController3, step.scaleController3_2) = Column(1);
        (step.scaleController4, step.scaleController4_2) = Column(2);
        (step.scaleController5, step.scaleController5_2) = Column(3);
        // The last column shifts by 0, so its controllers are not kept, but the call is still
        // needed to create its two strips.
        Column(4);

        var chef = step.Owner.AddCameo();
        chef.Praises(step, [.. across, .. down]);
        step.dao = step.Owner.AddKnife(Cutting.KnifePlace, Cutting.Lying);
        step.daoDisplay = step.dao.Owner.Child("Picture")!;
        return step;

        ViewItemDisplay Trimming(string side, DisplayAnimType away) =>
            sheet.AddPicture($"{Sheet}#trim-{side}").Leaves(away).View();

        ArrowOrbitBtn Cut(Vector2 from, Vector2 to) => sheet.AddCut("Cut", from, to, Recipes.Crumbs("jerky/bite"));

        (ScaleController, ScaleController) Column(int column) => (Strip(upper, 0, column), Strip(lower, 1, column));

        ScaleController Strip(SceneObject holder, int row, int column)
        {
            var strip = holder.AddProp(Sheet, default, $"strip-{row + 1}-{column + 1}");
            // For row 0 and column 0 this gives (-200, 85).
            var centre = new Vector2(LeftOf(column) + StripSize.X / 2, Half.Y - (row + 0.5f) * StripSize.Y);
            for (int side = 0; side <= 1; side++)
            {
                // Side 0 gives (-50, -85) and side 1 gives (50, 85). The with expression binds
                // before the plus or minus, so it flattens only this offset. It is subtracted for
                // the level edges because the cuts across are counted from the top down: side 0 is
                // the left and the upper edge.
                var outward = StripSize * (side - 0.5f);
                strip
                    .AddPatch(Palette.Brown, centre + outward with { Y = 0 }, new(EdgeWidth, StripSize.Y + EdgeWidth))
                    .CutBy(down[column + side]);
                strip
                    .AddPatch(Palette.Brown, centre - outward with { X = 0 }, new(StripSize.X + EdgeWidth, EdgeWidth))
                    .CutBy(across[row + side]);
            }
            // Columns 0 to 4 move by -96, -72, -48, -24 and 0, which leaves 24 between neighbours.
            return strip.Shifts(new((column + 1 - Columns) * Gap, 0));
        }
    }

    /// <summary>
    /// Also takes the value 5, which gives the sheet's right edge at 250.
    /// </summary>
    static float LeftOf(int column) => column * StripSize.X - Half.X;
}
