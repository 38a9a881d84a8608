namespace LittleLadle.Game.Interaction;

/// <summary>
/// A swipe along a row of arrows, with the finger or with a held tool. The first arrow blinks, each one that is
/// reached in its turn lights up, and lifting the finger before the last starts over.
/// </summary>
public sealed class ArrowOrbitBtn : Finishing
{
    public const string LineTemplate = "ArrowOrbitBtn";
    public const string RoundTemplate = "ArrowOrbitRoundBtn";

    const int Order = 85;
    const int NotPressed = -1;
    const float FadeSeconds = 0.5f;
    const float LightSeconds = 0.1f;
    const float BlinkPeriod = 0.5f;
    const float FinishInterval = 1;

    /// <summary>The gap, in world units, between the points at which the way of a fast tool is looked at.</summary>
    const float ToolStride = 0.1f;

    public SceneObject btnParent = null!;

    /// <summary>In the order of the sweep; left empty, the children of <see cref="btnParent"/>.</summary>
    public SceneObject[] btns = [];
    public MyMessage finishMessage = new();
    public string soundName = "箭头音效";

    /// <summary>When off, it hides after the finish and can be played again.</summary>
    public bool destoryWhenFinish = true;
    public bool autoHide = true;

    /// <summary>The arrow that may be reached next.</summary>
    public int currentIndex = NotPressed;
    public bool isFlicker;

    bool isWired;
    int firstReachedInFrame = -1;
    Vector2? lastToolPlace;

    /// <summary>The tip of the tool that sweeps it, once it has been given one.</summary>
    public SceneObject? TouchTarget { get; private set; }

    /// <summary>True while it is shown and waits for its swipe.</summary>
    public bool IsOffered => IsRunning && isWired && !IsSwept && Owner.Get<OpacityGroup>()?.TakesInput != false;

    bool IsSwept => currentIndex >= btns.Length;

    public static ArrowOrbitBtn Create(Vector2 position, SceneObject parent) => Create(LineTemplate, position, parent);

    public static ArrowOrbitBtn CreateRound(Vector2 position, SceneObject parent) =>
        Create(RoundTemplate, position, parent);

    public void Init()
    {
        isWired = true;
        if (btns.Length == 0)
            btns = btnParent.GetAllChild();
        foreach (var btn in btns.Skip(1))
            btn.GetOrAdd<PointerEnter>().trigger.ChangeListener(DisplaySelf);
        foreach (var first in btns.Take(1))
        {
            first.GetOrAdd<PointerEnter>().trigger.ChangeListener(ReachFirst);
            first.GetOrAdd<PointerDown>().trigger.ChangeListener(ReachFirst);
        }
        if (autoHide)
            MyUGUI.FadeWithRay(Owner, 0, 0);
        Cancel();
    }

    public void Play()
    {
        // The fade of the last finish ends by hiding it, which must not come after this.
        Owner.Get<OpacityGroup>()?.CompleteTweens();
        if (!destoryWhenFinish || !isWired)
            Init();
        MyUGUI.SetOrder(Owner, Order);
        MyUGUI.FadeWithRay(Owner, 1, FadeSeconds);
    }

    public void Cancel()
    {
        for (int i = 0; i < btns.Length; i++)
        {
            SetEnable(i, false);
            Light(btns[i], 0);
            MyUGUI.SetInput(btns[i], true);
        }
        currentIndex = NotPressed;
        isFlicker = true;
    }

    public void ChangeTouchTarget(SceneObject? target)
    {
        if (!isWired)
            Init();
        (TouchTarget, lastToolPlace) = (target, null);
        Aim(Owner, target);
    }

    /// <summary>
    /// Points the triggers here and below active objects at the tool's tip. Walked without a list, so that handing the
    /// arrows to the next tool on a timer allocates nothing, the first time either.
    /// </summary>
    static void Aim(SceneObject thing, SceneObject? target)
    {
        foreach (var component in thing.Components)
            if (component is PointerTrigger trigger)
                trigger.target = target;
        for (int i = 0; i < thing.Children.Count; i++)
            if (thing.Children[i].Active)
                Aim(thing.Children[i], target);
    }

    public void Restart() => ActiveNext();

    public void ActiveNext()
    {
        SetEnable(currentIndex++, false);
        SetEnable(currentIndex, true);
        if (IsSwept)
            Finish();
    }

    /// <summary>Only the arrow whose turn it is, and the first one, hear the finger come in.</summary>
    public void SetEnable(int index, bool value)
    {
        if (index < 0 || index >= btns.Length)
            return;
        btns[index].GetOrAdd<PointerEnter>().Enabled = value || index == 0;
        if (index == 0)
            btns[0].GetOrAdd<PointerDown>().Enabled = true;
    }

    public void DisplaySelf()
    {
        if (!IsOffered)
            return;
        // The finger may have been down since before the arrows came.
        currentIndex = Math.Max(currentIndex, 0);
        isFlicker = false;
        MyPlaySound.Play(soundName);
        for (int i = 0; i <= currentIndex; i++)
        {
            Light(btns[i], 1);
            // A lit arrow lets the finger through to the ones that are still to come.
            MyUGUI.SetInput(btns[i], false);
        }
        ActiveNext();
    }

    public override void Finish()
    {
        if (!LimitExec.IsUsable(nameof(Finish), FinishInterval, this))
        {
            // Too soon to count. Left as it is, all lit, it could never be swiped again.
            Cancel();
            return;
        }
        MyUGUI.Fade(Owner, 0, FadeSeconds)?.Then(destoryWhenFinish ? Owner.Destroy : Init);
        finishMessage.SendMessage();
        base.Finish();
    }

    public void FlickerStart() => isFlicker = true;

    public void FlickerEnd() => isFlicker = false;

    protected override void OnStart()
    {
        if (!isWired)
            Init();
    }

    protected override void OnUpdate()
    {
        if (IsSwept)
            return;
        if (Pointer.WentDown && currentIndex == NotPressed)
            ActiveNext();
        else if (Pointer.WentUp)
            Cancel();
        if (isFlicker)
            MyUGUI.FadeImmediate(btns[0], Clock.Time % BlinkPeriod > BlinkPeriod / 2 ? 1 : 0);
    }

    /// <summary>Follows the tool along its whole way since the last frame, as the host does the finger.</summary>
    protected override void OnLateUpdate()
    {
        var last = lastToolPlace;
        lastToolPlace = Pointer.IsHeld && IsOffered ? TouchTarget.IfAlive()?.Position : null;
        if (last is not { } from || lastToolPlace is not { } to || from == to)
            return;
        int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / ToolStride);
        for (int step = 1; step <= steps && !IsSwept; step++)
        {
            var next = btns[Math.Max(currentIndex, 0)];
            if (next.Rect?.Bounds.Contains(next.ToLocal(Vector2.Lerp(from, to, (float)step / steps))) == true)
                DisplaySelf();
        }
    }

    static ArrowOrbitBtn Create(string template, Vector2 position, SceneObject parent)
    {
        var control = GameObjectTools.CreateEntity(template, parent)!;
        control.Position = position;
        return control.Require<ArrowOrbitBtn>();
    }

    static void Light(SceneObject btn, float alpha)
    {
        var group = btn.GetOrAdd<OpacityGroup>();
        group.KillTweens();
        group.TweenAlpha(alpha, LightSeconds);
    }

    /// <summary>A press on the first arrow is also an entry into it; the two count as one. A tool that comes back to it gains nothing.</summary>
    void ReachFirst()
    {
        if (firstReachedInFrame == Clock.Frame || currentIndex > 0)
            return;
        firstReachedInFrame = Clock.Frame;
        DisplaySelf();
    }
}
