namespace LittleLadle.Scenes;

/// <summary>Panels in front of a scene.</summary>
public static class Dialogs
{
    /// <summary>The panel sits a little low, so that it and its ribbon together are in the middle.</summary>
    static readonly Vector2 PanelPlace = new(0, -22);

    public static Dialog AddDialog(this SceneObject parent, string name, Vector2 size, string english, string chinese)
    {
        var root = parent.AddSheet(name).OnLayer(Layer.Dialog);
        return new(root, root.AddCover(Palette.Shade, "Shade"), root.AddTitledPanel(size, english, chinese));
    }

    public static SceneObject AddTitledPanel(this SceneObject parent, Vector2 size, string english, string chinese)
    {
        var panel = parent.AddPanel(size, PanelPlace);
        var ribbon = panel.AddPicture("ui/ribbon").Pinned(Corner.Top, new(0, -14));
        ribbon.AddWords(english, chinese, new(400, 60), new(0, 14), 42).Embossed();
        return panel;
    }

    /// <summary>The red cross on a panel's top-right corner.</summary>
    public static UiButton AddCloseButton(this SceneObject panel)
    {
        var close = panel.AddButton("Close", "ui/button-close");
        close.Owner.Pinned(Corner.TopRight, new(-22, -24));
        return close;
    }
}
