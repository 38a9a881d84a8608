namespace LittleLadle.Game.Interaction;

/// <summary>One picture fades into its successor, whichever of the usual messages asks for it.</summary>
public sealed class ItemFadeChange : Behaviour
{
    public SceneObject? itemNew;
    public SceneObject? itemOld;

    public void Play()
    {
        MyUGUI.Fade(itemOld, 0);
        MyUGUI.Fade(itemNew, 1);
    }

    public void Show() => Play();

    public void AnimPlay() => Play();

    public void PlayAnim() => Play();

    /// <summary>Takes the children "new" and "old" for the pictures that are not set, and shows the old one.</summary>
    public void EditorInit()
    {
        itemNew ??= Owner.Child("new");
        itemOld ??= Owner.Child("old");
        if (itemNew is null || itemOld is null)
            return;
        MyUGUI.FadeImmediate(itemOld, 1);
        MyUGUI.FadeImmediate(itemNew, 0);
    }
}
