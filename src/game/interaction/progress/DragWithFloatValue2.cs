namespace LittleLadle.Game.Interaction;

/// <summary>A tool comes on, ten strokes of it turn some pictures into others, and it goes away again.</summary>
public sealed class DragWithFloatValue2 : StrokeCounter
{
    const float SequenceDelay = 0.8f;

    public SceneObject? targetPos;
    public SceneObject[] displayItems = [];
    public SceneObject[] hideItems = [];
    public float durationTime = 3;

    /// <summary>A hint that shows while the tool is held.</summary>
    public ViewItemDisplay? guideView;

    /// <summary>A hint that is on for as long as the step plays.</summary>
    public SceneObject? guideUI;
    public bool hideWhenFinish = true;
    public bool isPlaying;

    protected override SceneObject? SuccessSpot => targetPos;

    public void Play()
    {
        isPlaying = true;
        this.AppearThen(SequenceDelay, Sequence.Play);
        GameObjectTools.SetActive(guideUI, true);
    }

    public override void Finish()
    {
        if (hideWhenFinish)
            Owner.Get<ViewItemDisplay>()?.Hide(checkIsShowing: true);
        isPlaying = false;
        HideGuideView();
        GameObjectTools.SetActive(guideUI, false);
        ProgressBar.Instance?.FillAndHide();
        base.Finish();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var following = DragItem?.FindBelow<FollowMouse>();
        following?.dragStartEvent.AddListener(() => guideView.IfAlive()?.Show(checkIsShowing: true));
        following?.dragEndEvent.AddListener(HideGuideView);
        GameObjectTools.SetActive(guideUI, isPlaying);
    }

    protected override void ShowValue()
    {
        Blend(displayItems, floatValue, staysOn: true);
        Blend(hideItems, 1 - floatValue, staysOn: false);
    }

    void Blend(SceneObject[] pictures, float alpha, bool staysOn)
    {
        foreach (var picture in pictures)
        {
            MyUGUI.Fade(picture, alpha, FadeSeconds);
            if (floatValue >= 1)
                GameObjectTools.SetActive(picture, staysOn);
        }
    }

    void HideGuideView() => guideView.IfAlive()?.Hide(checkIsShowing: true);
}
