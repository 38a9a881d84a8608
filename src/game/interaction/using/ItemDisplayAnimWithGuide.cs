namespace LittleLadle.Game.Interaction;

/// <summary>Pops into view, and before that shows a dashed outline while the child carries what belongs there.</summary>
public sealed class ItemDisplayAnimWithGuide : ItemDisplayAnim
{
    const float OutlineSeconds = 0.25f;

    public SceneObject? xuXian;

    public override void ShowGuide()
    {
        Log.Info(nameof(ShowGuide));
        MyUGUI.Fade(xuXian, 1, OutlineSeconds);
    }

    public override void HideGuide()
    {
        Log.Info(nameof(HideGuide));
        MyUGUI.Fade(xuXian, 0, OutlineSeconds);
    }
}
