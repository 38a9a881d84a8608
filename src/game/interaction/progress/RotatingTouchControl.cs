namespace LittleLadle.Game.Interaction;

/// <summary>A place to stir: moving the finger about in it turns the spoon and fills the progress bar.</summary>
public sealed class RotatingTouchControl : TurningControl, IEnterHandler, IExitHandler
{
    const float FadeSeconds = 0.5f;
    const float BarLingers = 0.5f;
    const float SmallestMove = 0.01f;

    public readonly SceneEvent finEvent = new();
    public Vector2 lastTouchPos;
    public SceneObject? rotateImg;

    /// <summary>Whether the first tick shows the bar. It is moved and hidden in any case.</summary>
    public bool ShowProgressBar = true;

    /// <summary>Raised on every tick, for machines that run while they are turned.</summary>
    public readonly SceneEvent animEvent = new();

    /// <summary>The least seconds between two stirring sounds.</summary>
    public float intervalTime = 0.5f;
    public string soundName = "11搅拌";

    public override void Play()
    {
        NoteFinger();
        MyUGUI.FadeWithRay(Owner, 1, FadeSeconds);
    }

    public override void RotateOneTime()
    {
        var bar = ProgressBar.Instance;
        if (ShowProgressBar && completion <= 0)
            bar?.ShowWithZero();
        MyPlaySound.PlayWithInterval(soundName, intervalTime, this);
        ShowTurn();
        animEvent.Raise();
        bool isFilled = CountTick();
        bar?.UpdateValue(completion, ProgressBar.SlideSeconds);
        if (!isFilled)
            return;
        bar?.HideAfter(BarLingers);
        finMsg.SendMessage();
        finEvent.Raise();
        Finish();
    }

    public override void Finish()
    {
        MyUGUI.FadeWithRay(Owner, 0, FadeSeconds);
        MyPlaySound.Stop(soundName);
    }

    void IEnterHandler.OnEnter()
    {
        Log.Info("RotatingTouchControl enter");
        startCheck = true;
    }

    void IExitHandler.OnExit()
    {
        Log.Info("RotatingTouchControl exit");
        startCheck = false;
    }

    protected override void OnUpdate()
    {
        if (!startCheck || !IsTickDue || Vector2.Distance(lastTouchPos, Pointer.Position) <= SmallestMove)
            return;
        RotateOneTime();
        NoteFinger();
    }

    /// <summary>It is not told of a finger that leaves while it is off.</summary>
    protected override void OnDisable() => startCheck = false;

    void NoteFinger() => (lastTouchPos, lastCheckTime) = (Pointer.Position, Clock.Time);
}
