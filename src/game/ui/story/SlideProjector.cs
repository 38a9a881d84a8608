namespace LittleLadle.Game.Ui;

/// <summary>A slide show: pictures slide in one after another, and a caption is typed under each.</summary>
public sealed class SlideProjector : Behaviour
{
    const string ProjectorSound = "放映机";
    const float WarmUpSeconds = 1;
    const float SlideSeconds = 1.5f;

    /// <summary>The strip that holds the slides; left empty, the projector itself.</summary>
    public SceneObject? content;

    /// <summary>The slides, with a caption and a typing time for each.</summary>
    public SceneObject[] items = [];
    public string[] texts = [];
    public float[] durationTimes = [];

    /// <summary>The pause after a caption has been typed.</summary>
    public float paddingTime = 1;
    public UiText? messageTxt;
    public bool stayWhenFinish;
    public int currentIndex;
    public Vector2 origionPos;
    public bool isShowing;
    public MyMessage finMsg = new();

    Typewriter? typewriter;
    bool hasFinished;

    SceneObject Strip => content ??= Owner;

    public void Show()
    {
        if (!isShowing)
            Owner.View().Show(checkIsShowing: true);
        isShowing = true;
    }

    public void Play()
    {
        hasFinished = false;
        CancelCalls();
        Show();
        CallLater(nameof(PlayInvoke), WarmUpSeconds);
    }

    public void PlayInvoke()
    {
        MyPlaySound.Play(ProjectorSound);
        currentIndex = -1;
        PlayNext();
    }

    public void PlayNext()
    {
        if (currentIndex >= items.Length - 1)
        {
            Finish();
            return;
        }
        currentIndex++;
        MoveTo();
        typewriter?.Type(texts[currentIndex], durationTimes[currentIndex]);
        CallLater(nameof(PlayNext), paddingTime + durationTimes[currentIndex]);
    }

    public void MoveTo() => Strip.TweenLocalX(-items[currentIndex].LocalPosition.X, SlideSeconds);

    public void Skip() => Finish();

    /// <summary>Once for each <see cref="Play"/>; the slides that are left are not shown.</summary>
    public void Finish()
    {
        if (hasFinished)
            return;
        hasFinished = true;
        CancelCalls();
        if (!stayWhenFinish)
        {
            Owner.View().Hide();
            isShowing = false;
        }
        MyPlaySound.Stop(ProjectorSound);
        finMsg.SendMessage();
    }

    /// <summary>Lines the slides up to the right of the stage, so that the first one slides in like the others.</summary>
    public void Init()
    {
        items = Strip.GetAllChild();
        for (int i = 0; i < items.Length; i++)
            items[i].AnchoredPosition = new(Screen.StageSize.X * (i + 1), 0);
    }

    public void EditorInit() { }

    protected override void OnStart()
    {
        origionPos = Owner.Position;
        typewriter = messageTxt?.Owner.GetOrAdd<Typewriter>();
    }
}
