/*
 * Puts a button on the map view, with a panel of rows behind it and a cheer on the victory layer.
 * AddAchievements builds it all and hands the parts to ChengJiuCtrl, with the rows from AddRow and
 * the cheer from AddCelebration. An achievement is known here by its index alone, which picks its
 * words, its picture, its row and its award in the cheer, so all of these must keep one order.
 */
namespace LittleLadle.Scenes;

/// <summary>The nine achievements in a scrolling list, its button, and the cheer for a new one.</summary>
static class AchievementList
{
    const string Bar = "ui/progress-bar";

    static readonly Vector2 RowSize = new(740, 136);

    /// <summary>In the order of their counters.</summary>
    static readonly (string English, string Chinese, string HowInEnglish, string HowInChinese)[] Rows =
    [
        ("Golden and crisp", "金黄酥脆", "Fry the dough shapes without burning any", "炸面果一次也没有炸糊"),
        ("Pretty shapes", "面果摆盘师", "Dish up the dough shapes twice", "为炸面果摆盘2次"),
        ("Perfect bake", "烘焙高手", "Bake the cake just right at the first try", "一次就把蛋糕烤得刚刚好"),
        ("Cake party", "蛋糕派对", "Dish up the fruit cake twice", "为水果蛋糕摆盘2次"),
        ("Wibble wobble", "果冻摇摇", "Dish up the fruit jelly twice", "为水果果冻摆盘2次"),
        ("Sweet maker", "糖果小师傅", "Make the nougat", "制作1次牛轧糖"),
        ("Sweet treat", "甜蜜分享", "Dish up the nougat twice", "为牛轧糖摆盘2次"),
        ("Oven master", "火候大师", "Bake the jerky just right at the first try", "一次就把肉脯烤得刚刚好"),
        ("Snack time", "点心时间", "Dish up the jerky twice", "为肉脯摆盘2次"),
    ];

    /// <param name="buttonAt">From the top-right corner.</param>
    public static void AddAchievements(this SceneObject view, Vector2 buttonAt)
    {
        var open = view.AddButton("Achievements", "ui/button-achievements");
        open.Owner.Pinned(Corner.TopRight, buttonAt);
        var panel = view.AddSheet("AchievementList")
            .OnLayer(Layer.Dialog)
            .AddTitledPanel(new(940, 630), "Achievements", "我的成就")
            .Appears();
        // Twenty wider than a row, the list reaches from -435 to 325 in a panel of 940, which
        // leaves a strip at its right for the Up and Down buttons at 385.
        var list = panel.AddScrollView("List", new(-55, -22), new(RowSize.X + 20, 500), vertical: true);
        panel.Add<ChengJiuCtrl>(awards =>
        {
            (awards.openBtn, awards.closeBtn) = (open, panel.AddCloseButton());
            (awards.openBtnDisplay1, awards.openBtnDisplay2) = (
                open.Owner.AddNewBadge(),
                open.Owner.AddThing("NothingNew")
            );
            (awards.scrollRect, awards.scrollbar) = (list, list.Bar!);
            awards.chengJiuItems = [.. Enumerable.Range(0, Rows.Length).Select(list.Content.Owner.AddRow)];
            awards.moveTopBtn = panel.AddButton("Up", "ui/button-up", new(385, 130));
            awards.moveBottomBtn = panel.AddButton("Down", "ui/button-down", new(385, -205));
            awards.celebrationDelay = Fixtures.StartDelay;
            // The cheer hangs on the view and not on the panel, so it does not need the panel to
            // be open.
            awards.newChengJiuGetCtrl = view.AddCelebration(open.Owner);
        });
    }

    /// <summary>
    /// Pictures count from 1 and rows from 0, so index 0 gives awards/achievement-1.
    /// </summary>
    static string PictureOf(int index) => $"awards/achievement-{index + 1}";

    static ChengJiuItem AddRow(this SceneObject content, int index)
    {
        var (words, badgeAt) = (Rows[index], new Vector2(-295, 0));
        var row = content.AddPanel(RowSize, picture: "ui/card");
        row.AddIcon(PictureOf(index), 120, badgeAt);
        row.AddWords(words.English, words.Chinese, new(340, 46), new(-45, 26), 34).Alignment = Corner.Left;
        // The wider box needs a centre further right to start at the same left edge: -45 - 340 / 2
        // and 65 - 560 / 2 are both -215.
        row.AddWords(words.HowInEnglish, words.HowInChinese, new(560, 36), new(65, -26), 25).Alignment = Corner.Left;
        var bar = row.AddProp(Bar, new(245, 26), "track", "fill", "star").Scaled(0.44f);
        return row.Add<ChengJiuItem>(item =>
        {
            item.fillImg = bar.Child("fill")!.AsFill();
            // Added after the badge, the words and the bar, this veil pales them all, while the
            // lock and the new mark follow it and stay clear.
            item.greyImg = row.AddPanel(RowSize, picture: "ui/card").Tinted(Palette.Cream.WithAlpha(0.45f));
            item.lockImg = row.AddIcon("ui/lock", 52, badgeAt + new Vector2(-38, -32));
            // AddNewBadge shifts its mark by (36, 36) to suit a button. The object around it
            // allows for that, so the mark lands at (-48, 30) from the badge's middle.
            item.markNew = row.AddThing("New", badgeAt + new Vector2(-84, -6)).AddNewBadge().Off();
        });
    }

    static NewChengJiuGetCtrl AddCelebration(this SceneObject view, SceneObject button)
    {
        var stage = view.AddSheet("Celebration").OnLayer(Layer.Victory).Appears(DisplayAnimType.Fade);
        return stage.Add<NewChengJiuGetCtrl>(cheer =>
        {
            (cheer.center, cheer.movePos) = (stage.AddThing("Centre"), button);
            cheer.guang = stage.AddThing("Glow").Repeats(new RigClip("shine", 4).Turn("rays", (0, 0), (4, -120)));
            cheer.guang.AddIcon("effects/rays", 860);
            cheer.liZi = stage.AddParticles(Celebrations.StepPassed[1], default, Celebrations.Success);
            cheer.liZi.Owner.Off();
            // One object carries the pictures of all the awards, so a single move takes along
            // whichever is shown.
            var flying = cheer.jiangZhangMoveItem = stage.AddThing("Award");
            cheer.jiangZhangs =
            [
                .. Enumerable.Range(0, Rows.Length).Select(index => flying.AddIcon(PictureOf(index), 340)),
            ];
        });
    }
}
