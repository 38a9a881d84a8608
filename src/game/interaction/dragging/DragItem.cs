namespace LittleLadle.Game.Interaction;

/// <summary>A spoon, a bottle or any other thing that the child carries freely to its targets.</summary>
public class DragItem : Draggable
{
    const float AppearSeconds = 0.5f;
    const float IdleSeconds = 3;

    static readonly RunLocal<bool> anyIsDragged = new();

    public bool isAutoSetDefPos = true;

    /// <summary>It shakes whenever nothing has been touched for a while.</summary>
    public bool ShakeWhenNoTouch;

    /// <summary>With both corners set, it cannot be carried out of their box.</summary>
    public SceneObject? leftTopPos;
    public SceneObject? rightBottomPos;

    /// <summary>A hint that shows while it is held.</summary>
    public SceneObject? guideGO;
    public bool isShowMarkWithAnim = true;
    public string showMarkSoundName = "";

    float lastTouchTime;

    protected override ref bool oneItemDraging => ref anyIsDragged.Value;

    protected override bool TakesHomeFromStart => isAutoSetDefPos;

    ViewItemDisplay? Display => Owner.Get<ViewItemDisplay>();

    public override void Play()
    {
        base.Play();
        lastTouchTime = Clock.Time;
    }

    public void PlayWithShow()
    {
        Show();
        this.After(AppearSeconds, Play);
    }

    /// <summary>Comes in, can be carried once it is there, and leaves again when it is finished.</summary>
    public void PlayWithAnim()
    {
        Display?.Show(true);
        this.After(AppearSeconds, Play);
        finEvent.AddListener1Time(Hide);
    }

    public void Show() => Display?.Show();

    public void Hide() => Display?.Hide();

    public override void DragStart()
    {
        Guide.Instance?.End();
        base.DragStart();
    }

    public override void ShowMark()
    {
        if (isShowMarkWithAnim)
            base.ShowMark();
        else
            RevealMark();
        MyPlaySound.Play(showMarkSoundName);
    }

    public void Shake1Time() => MyUGUI.PunchRotation(Owner);

    protected override void Follow(Vector2 pointer) =>
        PlaceAt(DragItemRangeArea.Clamp(pointer, leftTopPos, rightBottomPos));

    protected override void OnWake()
    {
        base.OnWake();
        GameObjectTools.SetActive(guideGO, false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowWhileHeld(guideGO);
    }

    protected override void OnUpdate()
    {
        if (isActive && ShakeWhenNoTouch)
            ShakeWhenIdle();
        base.OnUpdate();
    }

    void ShakeWhenIdle()
    {
        if (Pointer.IsHeld)
            lastTouchTime = Clock.Time;
        if (Clock.Time <= lastTouchTime + IdleSeconds)
            return;
        Shake1Time();
        lastTouchTime = Clock.Time;
    }
}
