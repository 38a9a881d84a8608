namespace LittleLadle.Game.Ui;

/// <summary>Dims the screen behind a panel, and keeps touches from getting past it.</summary>
public sealed class BlackBG : Behaviour
{
    public const string TemplatePath = "BlackBG";
    const float FadeSeconds = 0.5f;

    public SceneObject? target;

    /// <summary>A hidden backdrop just behind the panel.</summary>
    public static BlackBG? Create(SceneObject target)
    {
        if (GameObjectTools.CreateEntity(TemplatePath, target.Parent) is not { } sheet)
            return null;
        sheet.SiblingIndex = target.SiblingIndex;
        MyUGUI.ToFullScreen(sheet);
        var backdrop = sheet.Require<BlackBG>();
        backdrop.target = target;
        return backdrop;
    }

    public void Show() => Owner.Require<ViewItemDisplay>().Show();

    public void Hide() => Owner.Require<ViewItemDisplay>().Hide();

    public void HideWithDestory()
    {
        Hide();
        this.After(FadeSeconds, Owner.Destroy);
    }
}
