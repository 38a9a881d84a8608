namespace LittleLadle.Game.Ui;

/// <summary>Pictures that take each other's place, one at each call.</summary>
public class ItemDisplayInOrder
{
    const float ChangeSeconds = 0.5f;
    const float QuickSeconds = 0.1f;

    /// <summary>Its children are the pictures when none are listed.</summary>
    public SceneObject? displayTranParent;
    public SceneObject[] displayArray = [];

    /// <summary>Only the two fades and scaling show anything.</summary>
    public DisplayAnimType displayAnimType = DisplayAnimType.Fade;
    public int currentIndex;
    public bool autoDisplayFirstItem;

    /// <summary>The last picture stays, and the sequence finishes as it comes rather than as it goes.</summary>
    public bool displayLastItem = true;
    public readonly SceneEvent finishEvent = new();

    public int count => displayArray.Length;

    public virtual void Init()
    {
        if (count == 0 && displayTranParent.IsAlive())
            displayArray = displayTranParent.GetAllChild();
        Rewind();
        if (autoDisplayFirstItem)
            ShowNext();
    }

    public virtual void Play()
    {
        Rewind();
        ShowNext();
    }

    /// <summary>False once the sequence has finished.</summary>
    public virtual bool ShowNext()
    {
        if (!displayLastItem || currentIndex != count - 1)
            SetDisplay(currentIndex, false);
        SetDisplay(++currentIndex, true);
        return GoesOn(currentIndex < (displayLastItem ? count - 1 : count));
    }

    /// <summary>Steps back; false once the first picture is reached.</summary>
    public virtual bool ShowFinal()
    {
        SetDisplay(currentIndex, false);
        SetDisplay(--currentIndex, true);
        return GoesOn(currentIndex > 0);
    }

    public void HideAllImmediate()
    {
        foreach (var item in displayArray)
        {
            item.KillTweens();
            MyUGUI.FadeImmediate(item, 0);
        }
    }

    public void SetDisplay(int index, bool value)
    {
        if (displayArray.ElementAtOrDefault(index) is { } item)
            ShowItem(item, value, ChangeSeconds);
    }

    public void ShowItem(SceneObject item, bool isShow, float duration)
    {
        item.KillTweens();
        if (displayAnimType == DisplayAnimType.Scale && isShow)
            MyUGUI.ScaleAndFade(item, true, ChangeSeconds, Ease.OutBack);
        else if (displayAnimType is DisplayAnimType.Fade or DisplayAnimType.FadeFast or DisplayAnimType.Scale)
            MyUGUI.Fade(item, isShow, displayAnimType == DisplayAnimType.Fade ? duration : QuickSeconds);
    }

    void Rewind()
    {
        HideAllImmediate();
        currentIndex = -1;
    }

    bool GoesOn(bool hasMore)
    {
        if (!hasMore)
            finishEvent.Raise();
        return hasMore;
    }
}
