namespace LittleLadle.Game.Interaction;

/// <summary>The scene's one tutorial hand: with a ring or an arrow, it shows where to tap and which way to drag.</summary>
public sealed class Guide : Behaviour
{
    const float SlideSeconds = 0.5f;
    const float RepeatSeconds = 2;
    const float ArrowFadeSeconds = 0.5f;
    const float ArrowHoldSeconds = 2;
    const float RingSeconds = 1;
    const float clickTime = 0.1f;
    const string ArrowFadeTag = "CreateArrowAt_Fade";

    static readonly RunLocal<Guide?> instance = new();
    static readonly Vector3 startRotate = new(0, 0, 30);
    static readonly Vector3 endRotate = new(0, 0, -30);

    public SceneObject hand = null!;
    public SceneObject finger = null!;
    public SceneObject circle = null!;

    /// <summary>The area around the hint's spot in which a touch dismisses it.</summary>
    public SceneObject ClickPosition = null!;
    public SceneObject arrow = null!;
    public SceneObject arrowLeft = null!;
    public SceneObject particleCircle = null!;
    public GuideTrail? trail;
    public float speed;

    bool isPointGuide;
    bool isLineGuide;

    /// <summary>Null in a scene without hints.</summary>
    public static Guide? Instance => instance.Value.IfAlive();

    /// <summary>The wobbles of the finger since the last point hint or arrow.</summary>
    public int displayCount { get; private set; }

    /// <summary>Keeps the hand at its real speed while a teaching pause slows the game.</summary>
    static float tweenTimeScale => Clock.Scale > 0 ? 1 / Clock.Scale : 1;

    /// <summary>Points at a world position until <see cref="End"/>.</summary>
    public void CreateAt(Vector2 startPos)
    {
        PointWith(hand, startPos);
        ShowAt(circle, startPos);
    }

    public void CreateAt(SceneObject? start)
    {
        if (start.IsAlive())
            CreateAt(start.Position);
    }

    /// <summary>Slides the hand once from one world position to another.</summary>
    public void CreateAt(Vector2 startPos, Vector2 endPos) => CreateAt2Pos(startPos, endPos);

    public void CreateAt(SceneObject? start, SceneObject? end)
    {
        if (start.IsAlive() && end.IsAlive())
            CreateAt2Pos(start.Position, end.Position);
    }

    public void CreateAtLoop(Vector2 startPos, Vector2 endPos, string key) =>
        Repeat(() => CreateAt(startPos, endPos), RepeatSeconds * Clock.Scale, key);

    /// <summary>Follows the two objects: their places are read anew for each slide.</summary>
    public void CreateAtLoop(SceneObject startPos, SceneObject endPos, string key) =>
        Repeat(() => CreateAt(startPos, endPos), RepeatSeconds * Clock.Scale, key);

    public void CreateAtLoop(Vector2 startPos, string key) => Repeat(() => CreateAt(startPos), RepeatSeconds, key);

    public void CreateAtLoop(SceneObject startPos, string key) => Repeat(() => CreateAt(startPos), RepeatSeconds, key);

    /// <summary>Stops a hint from coming back. What is showing stays.</summary>
    public void Cancel(string key) => LoopExec.Remove(key);

    public void CreateArrowAt(Vector2 startPos)
    {
        const float Leaves = ArrowFadeSeconds + ArrowHoldSeconds;
        PointWith(arrow, startPos);
        MySuperInvoke.Kill(ArrowFadeTag);
        var opacity = arrow.GetOrAdd<OpacityGroup>();
        opacity.KillTweens();
        opacity.TweenAlpha(1, ArrowFadeSeconds);
        this.After(Leaves, ArrowFadeTag, () => opacity.TweenAlpha(0, ArrowFadeSeconds));
        this.After(Leaves + ArrowFadeSeconds, ArrowFadeTag, () => arrow.Active = false);
    }

    public void CreateArrowAt(SceneObject? start)
    {
        if (start.IsAlive())
            CreateArrowAt(start.Position);
    }

    public void CreateLeftArrowAt(Vector2 startPos)
    {
        PointWith(arrowLeft, startPos);
        arrowLeft.KillTweens();
        var opacity = arrowLeft.GetOrAdd<OpacityGroup>();
        opacity
            .TweenAlpha(1, ArrowFadeSeconds)
            .Then(() => opacity.TweenAlpha(0, ArrowFadeSeconds).Delayed(ArrowHoldSeconds));
    }

    public void CreateParticleAt(Vector2 startPos)
    {
        isPointGuide = true;
        ClickPosition.Position = startPos;
        ShowAt(particleCircle, startPos);
        this.After(RingSeconds, () => particleCircle.Active = false);
    }

    /// <summary>Clears the hand, the ring and the arrows at once. A repeating hint comes back.</summary>
    public void End()
    {
        isPointGuide = isLineGuide = false;
        foreach (var part in (ReadOnlySpan<SceneObject>)[hand, finger, arrow, arrowLeft, circle])
            part.CompleteTweens();
        // Completing a stroke of the wobble starts the next one.
        finger.KillTweens();
        hand.Active = arrow.Active = arrowLeft.Active = circle.Active = false;
    }

    protected override void OnWake()
    {
        instance.Value = this;
        hand.Active = circle.Active = arrow.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!(isPointGuide || isLineGuide) || !Pointer.IsHeld)
            return;
        if (ClickPosition.Rect?.WorldBounds.Contains(Pointer.WorldPosition) != true)
            return;
        Log.Info("点上了");
        End();
    }

    static void ShowAt(SceneObject picture, Vector2 position) => (picture.Position, picture.Active) = (position, true);

    static void Repeat(Action hint, float interval, string key)
    {
        LoopExec.Add(HintUnlessHeld, interval, key);

        void HintUnlessHeld()
        {
            if (!Pointer.IsHeld)
                hint();
        }
    }

    void PointWith(SceneObject picture, Vector2 position)
    {
        (isPointGuide, displayCount) = (true, 0);
        ClickPosition.Position = position;
        ShowAt(picture, position);
    }

    void CreateAt2Pos(Vector2 startPos, Vector2 endPos)
    {
        isLineGuide = true;
        ShowAt(hand, startPos);
        hand.KillTweens();
        hand.TweenPosition(endPos, SlideSeconds).Eased(Ease.Linear).AtSpeed(tweenTimeScale).Then(End);
        ClickPosition.Position = endPos;
    }

    void HandeClick()
    {
        finger.KillTweens();
        finger.TweenLocalAngles(startRotate, 3 * clickTime).AtSpeed(tweenTimeScale).Then(HandeClick2);
    }

    void HandeClick2()
    {
        displayCount++;
        finger.TweenLocalAngles(endRotate, clickTime).AtSpeed(tweenTimeScale).Then(HandeClick);
    }
}
