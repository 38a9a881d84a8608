namespace LittleLadle.Game.Interaction;

// How it looks at rest and in the hand, and how it is lifted above everything else.
public abstract partial class Draggable
{
    /// <summary>Shown only while it rests.</summary>
    public SceneObject? UIIcon;

    /// <summary>Shown only while it is away from home.</summary>
    public SceneObject? DragImage;
    public ParticleEmitter? dragEffect;
    public bool ChangeTopCanvasWhenDrag = true;
    public bool HideUIWhenDrag;

    List<UiCanvas> m_changeOrderCanvasList = [];

    protected virtual bool SwapsPictures => true;

    /// <summary>What shakes at a press that is refused.</summary>
    protected virtual SceneObject Shaken => Owner;

    /// <summary>The canvases inside it that sort by themselves, and so would stay behind when it is lifted.</summary>
    List<UiCanvas> changeOrderCanvasList =>
        m_changeOrderCanvasList is []
            ? m_changeOrderCanvasList = Owner
                .FindAllBelow<UiCanvas>(inactiveToo: true)
                .FindAll(canvas => canvas.Owner != Owner && canvas.OverridesOrder)
            : m_changeOrderCanvasList;

    /// <summary>Draws it above the rest of the step, or lets it sort with its parent again.</summary>
    public void SetOnTop(bool onTop) => MyUGUI.SetOrder(Owner, MyUGUI.TopOrder, onTop);

    /// <summary>Switches a hint on at every pick-up, and off at every put-down.</summary>
    public void ShowWhileHeld(SceneObject? hint)
    {
        ChildActionStartEvent.AddListener(() => GameObjectTools.SetActive(hint, true));
        ChildActionStopEvent.AddListener(() => GameObjectTools.SetActive(hint, false));
    }

    /// <summary>Gives an item without a picture of its own an invisible one, so that it can be pressed.</summary>
    public void AddTouchImage() => Owner.MakeTouchable();

    static void ShowPicture(SceneObject? picture, bool isShown)
    {
        MyUGUI.FadeImmediate(picture, isShown ? 1 : 0);
        GameObjectTools.SetActive(picture, isShown);
    }

    void PrepareLook()
    {
        ShowHeld(false);
        if (SwapsPictures)
            MyUGUI.FadeWithRay(DragImage, 0, 0);
        if (ChangeTopCanvasWhenDrag)
            SetOnTop(false);
    }

    void ShowHeld(bool isHeld)
    {
        if (!SwapsPictures)
            return;
        ShowPicture(UIIcon, !isHeld);
        ShowPicture(DragImage, isHeld);
    }

    void Lift()
    {
        GameObjectTools.SetActive(dragEffect, true);
        dragEffect.IfAlive()?.Play();
        if (ChangeTopCanvasWhenDrag)
        {
            if (Owner.Parent == oldParent)
                lastSiblingIndex = Owner.SiblingIndex;
            Owner.SetParent(Owner.Root);
            changeOrderCanvasList.ForEach(canvas => canvas.OverridesOrder = false);
            SetOnTop(true);
        }
        if (HideUIWhenDrag)
            UIView.Hide();
    }

    void Lower()
    {
        if (HideUIWhenDrag)
            UIView.Show();
        bool wasAway = Owner.Parent != oldParent;
        Owner.SetParent(oldParent);
        if (!ChangeTopCanvasWhenDrag)
            return;
        m_changeOrderCanvasList.ForEach(canvas => canvas.OverridesOrder = true);
        SetOnTop(false);
        if (wasAway)
            Owner.SiblingIndex = lastSiblingIndex;
    }
}
