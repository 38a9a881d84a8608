/*
 * Builds score displays from panels, icons and text, and hands the pieces to the components that
 * drive them; nothing here computes or animates a score. The report card stacks ranking rows
 * beside a medal and a score plate. Each tower is a pile of blocks headed by a rolling counter,
 * which is itself two digit wheels, so a change to the wheel or the counter also reaches the
 * towers.
 */
namespace LittleLadle.Scenes;

/// <summary>The report card and the counters that roll up to a score. No scene shows them as yet.</summary>
public static class Scoreboards
{
    const int Places = 6;
    const float BlockHeight = 36;

    /// <summary>
    /// One digit's cell: the window's size and the column's step, so a wheel shows exactly one
    /// digit at rest.
    /// </summary>
    static readonly Vector2 Cell = new(46, 55);

    /// <summary>A ranking of six, in which the bear starts last.</summary>
    public static ChengJiDanCtrl AddReportCard(this SceneObject parent)
    {
        var card = parent.AddTitledPanel(new(820, 640), "Report card", "成绩单");
        return card.Add<ChengJiDanCtrl>(report =>
        {
            report.items = [.. Enumerable.Range(0, Places).Select(card.AddRanking)];
            // Takes the place number, the text that AddRanking gives a row, so another text put
            // before it could be picked up instead.
            report.Rankings = [.. report.items.Select(row => row.FindBelow<UiText>()!)];
            card.AddIcon("awards/medal-all", 240, new(250, 70));
            report.scoreTxt = card.AddPanel(new(220, 90), new(250, -130), "ui/counter")
                .AddText("", new(180, 70), fontSize: 54);
            report.liZiArray = [card.AddCelebration(Celebrations.StepPassed, new(250, 70))];
            // Stays switched off, so the celebration does not show along with the new card.
            report.liZiArray[0].Owner.Off();
        });
    }

    /// <summary>Two towers, a mint and a berry one, whose feet are at a place.</summary>
    public static ScoreboardHistogramGroup AddTowers(this SceneObject parent, Vector2 at) =>
        parent
            .AddThing("Towers", at)
            .Add<ScoreboardHistogramGroup>(towers =>
                (towers.scoreboardHistogram1, towers.scoreboardHistogram2) = (
                    towers.Owner.AddTower(-90, Palette.Mint),
                    towers.Owner.AddTower(90, Palette.Berry)
                )
            );

    public static Scoreboard AddRollingCounter(this SceneObject parent, Vector2 at) =>
        parent
            .AddPanel(new(140, 72), at, "ui/counter")
            .Add<Scoreboard>(counter =>
                (counter.scoreboardItem1, counter.scoreboardItem0) = (
                    counter.Owner.AddWheel(-Cell.X / 2),
                    counter.Owner.AddWheel(Cell.X / 2)
                )
            );

    static SceneObject AddRanking(this SceneObject card, int place)
    {
        bool isPlayer = place == Places - 1;
        // Rows run downwards 86 apart: place 0 is at y 190 and place 5 at -240.
        var row = card.AddPanel(new(440, 80), new(-130, 190 - 86 * place), "ui/card")
            .Tinted(isPlayer ? Palette.Yolk : Rgba.White);
        row.AddText($"{place + 1}", new(70, 60), new(-170, 0), 46);
        // The last row gets the bear; the others alternate between friends 1 and 2.
        row.AddIcon($"characters/{(isPlayer ? Friends.Bear : Friends.All[1 + place % 2])}#head", 72, new(-80, 0));
        row.AddIcon("awards/dish-" + MedalCase.Pictures[place % Medal.OfDishes.Count], 84, new(130, 0));
        return row;
    }

    static ScoreboardHistogram AddTower(this SceneObject parent, float x, Rgba colour) =>
        parent
            .AddThing("Tower", new(x, 0))
            .Add<ScoreboardHistogram>(tower =>
            {
                var root = tower.Owner;
                tower.itemHeight = BlockHeight;
                // Blocks are stacked from the feet up, centred at 18, 54 and so on to 306, and all
                // start hidden.
                tower.items =
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(block =>
                            root.AddPicture("ui/score-block", new(0, (block + 0.5f) * BlockHeight)).Tinted(colour).Off()
                        ),
                ];
                tower.scoreboard = root.AddRollingCounter(new(0, 40));
                // Must be set before the rank marks are made, because AddRankMark hangs them on
                // the header.
                tower.header = tower.scoreboard.Owner;
                tower.rankingItems = [AddRankMark("effects/star-smile"), AddRankMark("effects/heart")];

                SceneObject AddRankMark(string picture) => tower.header.AddIcon(picture, 70, new(0, 70)).Off();
            });

    static ScoreboardItem AddWheel(this SceneObject counter, float x)
    {
        var window = counter.AddThing("Wheel", new(x, 0), Cell).Add<RectMask>().Owner;
        var column = window.AddThing("Digits");
        // Eleven cells, 0 to 9 and another 0 at -550, so the column can roll past 9 and jump back
        // to the top unseen.
        for (int cell = 0; cell <= 10; cell++)
            column.AddText($"{cell % 10}", Cell, new(0, -cell * Cell.Y), 44);
        return window.Add<ScoreboardItem>(wheel => (wheel.contentRect, wheel.numHeight) = (column, Cell.Y));
    }
}
