namespace LittleLadle.Game.Interaction;

// The mark that tells the child that she is done with it.
public abstract partial class Draggable
{
    const int MarkStars = 3;
    const float StarsSeconds = 2;
    const float MarkFadeSeconds = 0.5f;

    public bool MarkWhenFinish;
    public bool MarkWhenCall;

    /// <summary>The child "Mark", unless the scene sets another.</summary>
    public SceneObject? mark;

    public bool UseMark => MarkWhenFinish || MarkWhenCall;

    /// <summary>Stars fly from the middle of the screen into the mark, which then shows.</summary>
    public virtual void ShowMark() => ShowMark(Screen.Camera);

    public void ShowMark(Vector2 startPos)
    {
        if (mark.IfAlive()?.Parent is not { } holder)
            return;
        MarkDisplayEffect.Instance.Create(startPos, holder, MarkStars);
        this.After(StarsSeconds, RevealMark);
    }

    /// <summary>Runs the action once the mark has appeared.</summary>
    public void ShowMark(Action? action)
    {
        ShowMark();
        if (action is not null)
            this.After(StarsSeconds + MarkFadeSeconds, action);
    }

    protected void RevealMark()
    {
        GameObjectTools.SetActive(mark, true);
        MyUGUI.Fade(mark, 1, MarkFadeSeconds);
    }

    void HideMark()
    {
        if (UseMark)
            MyUGUI.FadeImmediate(mark ??= Owner.Child("Mark"), 0);
    }
}
