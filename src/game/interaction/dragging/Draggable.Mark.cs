namespace LittleLadle.Game.Interaction;

// The mark that tells the child that she is done with it.
public abstract partial class Draggable
{
    const float MarkFadeSeconds = 0.5f;

    public bool MarkWhenFinish;
    public bool MarkWhenCall;

    /// <summary>The child "Mark", unless the scene sets another.</summary>
    public SceneObject? mark;

    public bool UseMark => MarkWhenFinish || MarkWhenCall;

    /// <summary>Stars fly from the middle of the screen into the mark, which then shows.</summary>
    public virtual void ShowMark() => ShowMark(Screen.Camera);

    public void ShowMark(Vector2 startPos) => FinishMark.Award(mark, startPos, MarkFadeSeconds);

    /// <summary>Runs the action once the mark has appeared.</summary>
    public void ShowMark(Action? action)
    {
        ShowMark();
        if (action is not null)
            this.After(FinishMark.StarsSeconds + MarkFadeSeconds, action);
    }

    protected void RevealMark() => FinishMark.Reveal(mark, MarkFadeSeconds);

    void HideMark()
    {
        if (UseMark)
            MyUGUI.FadeImmediate(mark ??= Owner.Child("Mark"), 0);
    }
}
