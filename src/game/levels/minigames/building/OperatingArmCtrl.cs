/*
 * Edits a copy of a piece inside content, which the hand carries along. PickUp makes the copy and
 * starts a drag at once; OnUpdate then moves the hand with the pointer until release, when the
 * controls return or, for a piece that is not firm, PuzzleCtrl is told that the operation ended.
 * Slider and buttons change the copy between drags, and PickDown closes the panel and returns it.
 * ShowControls ties isDraging to the controls: they are hidden exactly while a drag is on.
 */
namespace LittleLadle.Game.Levels;

/// <summary>The editing panel: it holds a copy of a piece, which the child moves, turns and resizes.</summary>
public sealed class OperatingArmCtrl : Behaviour
{
    const float ControlsFadeSeconds = 0.2f;
    const float HintFadeSeconds = 0.25f;
    const float HintSeconds = 0.5f;
    const float CentreSeconds = 0.5f;
    const float ScaleStep = 0.1f;
    const float TurnStep = 30;
    const string HintTag = "FadeHand";

    /// <summary>Moves with the finger.</summary>
    public SceneObject hand = null!;

    /// <summary>A press on it ends the edit.</summary>
    public SceneObject bg = null!;

    /// <summary>Holds the copy, below the hand, and is what turns.</summary>
    public SceneObject content = null!;
    public UiSlider scaleSlider = null!;
    public UiButton scaleAddBtn = null!;
    public UiButton scaleReduceBtn = null!;
    public RotateBtn rotateBtn = null!;
    public UiButton rotateRightBtn = null!;
    public UiButton rotateLeftBtn = null!;
    public SceneObject centerPos = null!;
    /// <summary>
    /// The pointer's place when the hand last followed it. The hand moves by the difference, so the
    /// piece keeps its distance from the finger.
    /// </summary>
    public Vector2 lastMousePos;

    /// <summary>A copy is in the panel.</summary>
    public bool isActive;
    public bool isDraging;
    public PuzzleItem? dragItem;

    Tween? tweener1;
    Tween? tweener2;

    ViewItemDisplay View => Owner.Require<ViewItemDisplay>();

    public void PickUp(SceneObject item)
    {
        // A hint from ShowBtn may still be waiting to fade the panel out, or be fading it now;
        // either would hide the panel during the edit.
        MySuperInvoke.Kill(HintTag);
        Owner.Get<OpacityGroup>()?.KillTweens();
        content.DestoryAllChild();
        (content.Active, content.LocalAngles) = (true, Vector3.Zero);
        View.ShowImmediately();
        // The hand moves before the copy is placed, because it carries content and would otherwise
        // drag the copy off its piece.
        hand.Position = item.Position;
        var copy = item.Copy(content);
        (copy.Position, copy.Angles, copy.LocalScale) = (item.Position, item.Angles, item.LocalScale);
        dragItem = copy.Require<PuzzleItem>();
        dragItem.isActive = isActive = true;
        // It is the hand that takes the next press, and a piece in the hand is never faint.
        MyUGUI.SetInput(copy, false);
        MyUGUI.FadeImmediate(copy, 1);
        lastMousePos = Pointer.WorldPosition;
        DragInit();
        // Reads the size just given to the copy, so that the slider starts from this piece's
        // value.
        dragItem.TakeScaleValue();
        scaleSlider.Value = dragItem.scaleValue;
    }

    /// <summary>Closes the panel and gives the copy, which holds up its neighbours until the panel has gone.</summary>
    public SceneObject? PickDown()
    {
        ViewHide();
        content.Active = true;
        isActive = false;
        dragItem?.isActive = false;
        DragEnd();
        // Null if content holds no copy.
        return content.Children.FirstOrDefault();
    }

    public void ViewHide()
    {
        View.Hide();
        MyUGUI.SetInput(Owner, false);
    }

    /// <summary>Shows the panel over a new piece for a moment, unless it is in use.</summary>
    public void ShowBtn(SceneObject item)
    {
        if (isActive)
            return;
        // Content is switched off below, so that only the controls appear over the new piece.
        hand.Position = item.Position;
        content.Active = false;
        MyUGUI.Fade(Owner, 1, HintFadeSeconds);
        // The fade in ends at 0.25 s, the fade out starts at 0.5 s and ends at 0.75 s. The tag
        // lets PickUp cancel it.
        this.After(HintSeconds, HintTag, () => MyUGUI.Fade(Owner, 0, HintFadeSeconds));
    }

    public void ClickHand()
    {
        if (isDraging)
            return;
        DragStart();
        // Without this the hand would jump by as far as the pointer has travelled since the last
        // drag.
        lastMousePos = Pointer.WorldPosition;
    }

    public void ClickBG() => PuzzleCtrl.Instance?.EndEdit();

    public void MoveToCenter() =>
        hand.TweenPosition(centerPos.Position, CentreSeconds)
            .Then(ClickBG)
            .Then(() => lastMousePos = centerPos.Position);

    /// <summary>
    /// Hides the controls without a fade and starts the drag, so the press that picked the piece up
    /// goes on to move it.
    /// </summary>
    public void DragInit()
    {
        ShowControls(false, 0);
        rotateBtn.ResetPos();
    }

    public void DragStart() => ShowControls(false, ControlsFadeSeconds);

    public void DragEnd() => ShowControls(true, ControlsFadeSeconds);

    /// <summary>
    /// Sets the angle outright, while the turn buttons add to it: after one turn right, to -30, a
    /// value of 45 gives 45 and not 15.
    /// </summary>
    public void RotateChange(float value) => content.LocalAngles = new(0, 0, value);

    public void RotateRight() => Turn(-TurnStep, rotateRightBtn);

    public void RotateLeft() => Turn(TurnStep, rotateLeftBtn);

    public void ScaleValueChange(float value) => dragItem.IfAlive()?.ScaleChange(value);

    public void ScaleValueAdd() => Resize(ScaleStep, scaleAddBtn);

    public void ScaleValueReduce() => Resize(-ScaleStep, scaleReduceBtn);

    protected override void OnStart()
    {
        hand.GetOrAdd<PointerDown>().trigger.AddListener(ClickHand);
        bg.GetOrAdd<PointerDown>().trigger.AddListener(ClickBG);
        scaleSlider.ValueChanged.AddListener(ScaleValueChange);
        scaleAddBtn.Clicked.AddListener(ScaleValueAdd);
        scaleReduceBtn.Clicked.AddListener(ScaleValueReduce);
        rotateRightBtn.Clicked.AddListener(RotateRight);
        rotateLeftBtn.Clicked.AddListener(RotateLeft);
        rotateBtn.onValueChanged.AddListener(RotateChange);
    }

    protected override void OnUpdate()
    {
        if (!isActive || !isDraging)
            return;
        if (Pointer.IsHeld)
        {
            hand.Position += Pointer.WorldPosition - lastMousePos;
            lastMousePos = Pointer.WorldPosition;
            return;
        }
        // The pointer was let go. A firm piece stays in the panel with its controls shown.
        DragEnd();
        if (dragItem is { isFirm: false })
            PuzzleCtrl.Instance?.OperateEnd();
    }

    static void Answer(UiButton button)
    {
        MyPlaySound.Play("doudou");
        MyUGUI.Spring(button.Owner);
    }

    static Tween? Fade(Component control, float alpha, float seconds) =>
        MyUGUI.FadeWithRay(control.Owner, alpha, seconds);

    void ShowControls(bool areShown, float seconds)
    {
        isDraging = !areShown;
        // A fade still running from the last change would pull the same control towards the
        // opposite alpha.
        tweener1?.Kill();
        tweener2?.Kill();
        tweener1 = Fade(scaleSlider, areShown ? 1 : 0, seconds);
        tweener2 = Fade(rotateBtn, areShown ? 1 : 0, seconds);
    }

    void Turn(float degrees, UiButton button)
    {
        content.LocalAngle += degrees;
        Answer(button);
    }

    void Resize(float step, UiButton button)
    {
        // The keys change its size without the slider's knowledge.
        dragItem?.TakeScaleValue();
        // The piece is resized through the slider's ValueChanged: from a scaleValue of 0.5, one
        // step up sets the slider to 0.6, which reaches ScaleValueChange.
        scaleSlider.Value = (dragItem?.scaleValue ?? 0) + step;
        Answer(button);
    }
}
