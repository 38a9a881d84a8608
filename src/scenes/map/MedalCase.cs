/*
 * Lays out the medal button and the dialog behind it, and hands their parts to MapManager2.
 * AddMedals makes the medals from Pictures, and each passes on its index when tapped. AddDetail
 * then adds a sheet over them, with room for a text about one medal.
 */
namespace LittleLadle.Scenes;

/// <summary>The six medals, pale until they are earned, and the button that shows them.</summary>
static class MedalCase
{
    /// <summary>
    /// The order matters: a medal's place here is the number that its tap passes to
    /// JiangZhangBtnClick, and its name completes the path of its picture.
    /// </summary>
    public static readonly IReadOnlyList<string> Pictures = ["dough", "cake", "jelly", "nougat", "jerky", "all"];
    static readonly Rgba NotEarned = Rgba.Hex("#d9c2a3").WithAlpha(0.35f);

    /// <param name="buttonAt">From the top-right corner.</param>
    public static void AddMedals(this SceneObject view, Vector2 buttonAt) =>
        view.Add<MapManager2>(medals =>
        {
            medals.openBtn = view.AddButton("Medals", "ui/button-medals");
            medals.xinChengJiu = medals.openBtn.Owner.Pinned(Corner.TopRight, buttonAt).AddNewBadge();

            var dialog = view.AddDialog("MedalCase", new(860, 620), "My medals", "我的奖章");
            medals.jiangZhangBtns =
            [
                .. Pictures.Select(
                    (picture, index) =>
                        dialog.Panel.AddMedal(picture, index).OnClick(() => medals.JiangZhangBtnClick(index))
                ),
            ];
            // Reads the medals made just above, so it has to follow them, and place i belongs to
            // medal i.
            medals.posArray = [.. medals.jiangZhangBtns.Select(medal => medal.Owner.AddThing("Words", new(0, -95)))];
            medals.closeBtn = dialog.Panel.AddCloseButton();
            medals.jiangZhangItemViews = [dialog.Panel.Appears().View()];
            medals.jiangZhangView = dialog.Root.Appears(DisplayAnimType.Fade).View();
            dialog.Root.AddDetail(medals);
        });

    /// <summary>The red mark that says that something new waits behind a button.</summary>
    public static SceneObject AddNewBadge(this SceneObject button) =>
        button.AddPicture("ui/new-badge", new(36, 36)).Pulses(0.12f);

    static UiButton AddMedal(this SceneObject panel, string picture, int index)
    {
        // Three to a row, 250 apart: index 4 falls in the middle column of the second row, at (0,
        // -140).
        var at = new Vector2((index % 3 - 1) * 250, 110 - index / 3 * 250);
        panel.AddPanel(new(226, 236), at, "ui/card");
        return panel.AddPicture("awards/medal-" + picture, at).Tinted(NotEarned).AsButton();
    }

    static void AddDetail(this SceneObject root, MapManager2 medals)
    {
        var detail = root.AddSheet("Detail").Appears(DisplayAnimType.FadeFast);
        medals.xiangXiView = detail.View();
        medals.closeBtn2 = detail.AddCover(Rgba.Clear, "Close").Add<UiButton>();
        medals.contentTran = detail.AddPanel(new(360, 80), picture: "ui/counter");
        // Lets a tap on the text fall through to the clear cover behind it, which is the button
        // Close.
        medals.contentTran.Require<UiImage>().TakesPointer = false;
        medals.xiangXiText = medals.contentTran.AddText("", new(320, 60), fontSize: 30);
    }
}
