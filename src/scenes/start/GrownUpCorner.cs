namespace LittleLadle.Scenes;

/// <summary>The start screen's small buttons for the grown-ups: help, privacy and, if their addresses are known, other apps and the store.</summary>
static class GrownUpCorner
{
    const float ButtonScale = 0.85f;
    const float ButtonDistance = 104;

    public static void AddGrownUpCorner(this SceneObject controls)
    {
        int count = 0;
        controls.AddHelp(AddButton("Help", "ui/button-help"));
        AddButton("Privacy", "ui/button-privacy").Owner.Add<PrivacyPolicyBtn>();
        if (LaunchAddresses.AppList is not null)
            AddButton("MoreGames", "ui/button-more").OnClick(controls.AddMoreGames().Show);
        if (LaunchAddresses.Store is not null)
            AddButton("Rate", "ui/button-star").Owner.Add<LikeBtn>();

        // In two columns, from the top-right corner on.
        UiButton AddButton(string name, string picture)
        {
            var button = controls.AddButton(name, picture, scale: ButtonScale);
            var (row, column) = Math.DivRem(count++, 2);
            button.Owner.Pinned(Corner.TopRight, new Vector2(-62) - ButtonDistance * new Vector2(column, row));
            return button;
        }
    }

    /// <summary>The question for a rating, if the game knows its store.</summary>
    public static void AddRateDialog(this SceneObject view)
    {
        if (LaunchAddresses.Store is null)
            return;
        var dialog = view.AddDialog("Rating", new(780, 480), "For grown-ups", "致家长");
        var panel = dialog.Panel;
        for (int star = -2; star <= 2; star++)
            panel.AddPicture("effects/star-smile", new(star * 118, 110 - 7 * star * star)).Turned(-7 * star);
        panel.AddWords("Does your child enjoy Little Ladle?", "孩子喜欢小汤勺吗？", new(680, 60), new(0, -20));
        dialog
            .Root.Faded()
            .Add<RateUsCtrl>(rating =>
            {
                rating.comitBtn = panel.AddWideButton("Rate", "Rate it", "去评分", new(160, -135));
                rating.cancelBtn1 = panel.AddWideButton(
                    "Later",
                    "Not now",
                    "以后再说",
                    new(-160, -135),
                    "ui/button-wide-sky"
                );
                rating.cancelBtn2 = panel.AddCloseButton();
            });
    }

    static void AddHelp(this SceneObject controls, UiButton open)
    {
        var dialog = controls.AddDialog("HelpPanel", new(940, 600), "Help for grown-ups", "家长帮助");
        var panel = dialog.Panel;
        AddLine(
            "ui/hand",
            155,
            "Tap and drag with the mouse or a finger. The hand shows what comes next.",
            "用鼠标或手指点击、拖动，小手会提示下一步。"
        );
        AddLine(
            "ui/button-back",
            45,
            "The Escape key goes back, and on this screen leaves the game.",
            "按 Esc 键可以返回；在本页面则是退出游戏。"
        );
        AddLine(
            "ui/button-save",
            -65,
            "Progress is saved by itself. It is kept, with the photos, in this folder:",
            "进度会自动保存，和照片一起放在这个文件夹里："
        );
        panel.AddPanel(new(820, 100), new(0, -190), "ui/card").AddText(Folders.Data.Root, new(780, 80), fontSize: 26);
        dialog.Root.Add<CustomerServiceCtrl>(help =>
        {
            (help.openBtn, help.closeBtn) = (open, panel.AddCloseButton());
            (help.bgView, help.contentView) = dialog.Appear();
        });

        void AddLine(string picture, float y, string english, string chinese)
        {
            panel.AddIcon(picture, 84, new(-365, y));
            panel.AddWords(english, chinese, new(700, 90), new(55, y), 29).Alignment = Corner.Left;
        }
    }
}
