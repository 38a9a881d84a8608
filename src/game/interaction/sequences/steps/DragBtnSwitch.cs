namespace LittleLadle.Game.Interaction;

/// <summary>
/// A tool's button, also in a scrolling list: pulling at it starts the tool's own sequence, and it hides meanwhile.
/// It never moves its own sequence on.
/// </summary>
public sealed class DragBtnSwitch : TapStep
{
    public bool HideUIWhenDrag;
    public bool firstHorizontal = true;
    public MyMessage ClickMsg = new();

    /// <summary>The gesture that starts the tool: a press, or a swipe across the list that it lies in.</summary>
    public bool isPointCheck;
    public bool isVerticalCheck;
    public bool isHorizontalCheck;

    bool isListening;

    public override void Init()
    {
        base.Init();
        var list = This.FindAbove<UiScrollView>();
        if (list is null)
            isPointCheck = true;
        else if (list.Vertical)
            isHorizontalCheck = true;
        else
            isVerticalCheck = true;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (value)
            return;
        FadeTo(1);
        if (isClicked)
            ClickEnd();
    }

    protected override void OnUpdate()
    {
        if (manager.IsAlive())
        {
            This.CompleteTweens();
            MyUGUI.FadeImmediate(This, manager.isPlaying ? 0 : 1);
        }
        base.OnUpdate();
    }

    protected override void Listen(bool isOn)
    {
        if (isOn == isListening)
            return;
        isListening = isOn;
        if (isHorizontalCheck || isVerticalCheck)
            ListenForSwipe(This.GetOrAdd<DragDirectionCheckBtn>(), isOn);
        else
            ListenTo(This.GetOrAdd<PointerDown>().trigger, isOn);
    }

    protected override void ClickSelf()
    {
        isClicked = true;
        manager.IfAlive()?.Play();
        PutOffHint();
        ClickMsg.SendMessage();
        if (HideUIWhenDrag)
            UIView.Hide();
    }

    protected override void ClickEnd()
    {
        base.ClickEnd();
        if (HideUIWhenDrag)
            UIView.Show();
    }

    void ListenForSwipe(DragDirectionCheckBtn swipe, bool isOn)
    {
        if (isHorizontalCheck)
            swipe.firstHorizontal = firstHorizontal;
        Action<Action> change = (isHorizontalCheck, isOn) switch
        {
            (true, true) => swipe.AddHorizontalListener,
            (true, false) => swipe.RemoveHorizontalListener,
            (false, true) => swipe.AddVerticalListener,
            (false, false) => swipe.RemoveVerticalListener,
        };
        change(ClickSelf);
    }
}
