namespace LittleLadle.Game.Ui;

/// <summary>Sizes a background, in proportion, so that it just covers the screen.</summary>
public sealed class UIScaleWithScreen2 : Behaviour
{
    /// <summary>The picture's own size; below 0, that of its rectangle at the start.</summary>
    public float width = -1;
    public float height = -1;

    public void Resize()
    {
        var screen = Screen.Size;
        var canvas = Owner.Root.Rect?.Size ?? screen;
        Log.Info($"width:{screen.X} height{screen.Y}");
        Log.Info($"referenceResolution:{Screen.StageSize}");
        Log.Info($"parent size:{canvas}");
        if (screen.X / screen.Y > width / height)
            MyUGUI.RectScaleWithWidth(Owner, (int)MathF.Round(canvas.X));
        else
            MyUGUI.RectScaleWithHeight(Owner, (int)MathF.Round(canvas.Y));
    }

    protected override void OnStart()
    {
        var own = Owner.Require<UiRect>().SizeDelta;
        (width, height) = (width < 0 ? own.X : width, height < 0 ? own.Y : height);
        Resize();
    }
}
