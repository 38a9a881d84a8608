namespace LittleLadle.Scenes;

/// <summary>The ways out of a scene.</summary>
public static class Menus
{
    const float SlotDistance = 118;

    /// <summary>Where the menu, or a lone way back, sits in the top-left corner.</summary>
    public static readonly Vector2 CornerOffset = new(70, -72);

    /// <summary>The fold-out menu (map, start screen, music) at the top left of a screen-sized parent; Escape leads to the map.</summary>
    public static ButtonPackage AddMenu(this SceneObject parent) =>
        parent
            .AddThing("FoldOut")
            .InMenuCorner()
            .OnLayer(Layer.Menu)
            .Leaves()
            .Add<ButtonPackage>(menu =>
            {
                var root = menu.Owner;
                root.EscapesToMap();
                menu.space = SlotDistance;
                root.AddMusicButton().InSlot(3);
                menu.startBtn = root.AddButton("Start", "ui/button-home").InSlot(2);
                menu.mapBtn = root.AddButton("Map", "ui/button-map").InSlot(1);
                menu.settingBtn = root.AddButton("Menu", "ui/button-menu");
                menu.cancelBtn = root.AddButton("Close", "ui/button-close").InSlot(0);
            });

    /// <summary>In place of the menu: one button that leads to the map, as Escape does.</summary>
    public static void AddWayToMap(this SceneObject canvas, string picture)
    {
        canvas.EscapesToMap();
        canvas.AddButton(SceneNames.Map, picture).OnClick(canvas.Add<SceneChangeCtrl>().ToMap).Owner.InMenuCorner();
    }

    public static SceneObject InMenuCorner(this SceneObject thing) => thing.Pinned(Corner.TopLeft, CornerOffset);

    /// <summary>One more button at the end of the menu, which opens a scene.</summary>
    public static void AddDoor(this ButtonPackage menu, string scene, string picture) =>
        menu
            .Owner.AddButton(scene, picture)
            .OnClick(() => MySceneLoader.LoadScene(scene))
            .InSlot(4)
            .Owner.SiblingIndex = 0;

    /// <summary>Switches all music and sound off and on.</summary>
    public static UiButton AddMusicButton(this SceneObject parent, Vector2 at = default)
    {
        var (on, off) = (Art.Get("ui/button-music-on"), Art.Get("ui/button-music-off"));
        var button = parent.AddPicture(on.Name, at, "Music").Touchable().Add<UiButton>();
        button.Owner.Add<MusicBtnScript>(music => (music.btn, music.openSprite, music.closeSprite) = (button, on, off));
        return button;
    }

    static void EscapesToMap(this SceneObject thing) =>
        thing.Add<BackBtnAction>(back => back.backActionType = BackActionType.BackToMap);

    static UiButton InSlot(this UiButton button, int index)
    {
        button.Owner.Add<ButtonItem>(item => item.displayInfo2 = new() { index = index, isDisplay = true });
        return button;
    }
}
