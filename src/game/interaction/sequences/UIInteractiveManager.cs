/*
 * Collects the steps below its object once, then holds one index into them: -1 before the start,
 * the step in play, or the step count at the end. Play rewinds and calls PlayNext, which switches
 * the current step off and plays the following one; a step's NextStep calls PlayNext in turn.
 * Moving past the last step calls Finish, which switches the steps off and shows the reward.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Runs the steps below it strictly one after another, and shakes its head when pressed out of turn.</summary>
public sealed class UIInteractiveManager : Behaviour
{
    const float MarkFadeSeconds = 0.25f;
    const float ShowSeconds = 0.5f;
    const float StarLife = 5;

    public bool AutoPlayFirst = true;
    public bool HideWhenStart;
    public bool effectWhenFinish;
    public bool MarkWhenFinish;
    public bool MarkWhenCall;

    /// <summary>The tick that rewards the finished sequence.</summary>
    public SceneObject? mark;
    public bool ShowWhenFinish;
    public bool ShakeWhenDisable2 = true;
    public readonly SceneEvent StartEvent = new();
    public bool isFinish;

    readonly List<UIInteractiveItem> items = [];
    int currentIndex = -1;
    Tween? tweener;
    bool isSetUp;

    /// <summary>
    /// With three steps this holds for 0 to 2; at -1 and at 3 a press makes the object shake.
    /// </summary>
    public bool isPlaying => currentIndex != -1 && currentIndex < items.Count;

    public bool UseMark => MarkWhenFinish || MarkWhenCall;

    /// <summary>Starts from the first step, also while it is playing or after it has finished.</summary>
    public void Play()
    {
        SetUp();
        isFinish = false;
        MyUGUI.DisplayTran(Owner, true);
        DisableSteps();
        currentIndex = -1;
        PlayNext();
    }

    public void PlayNext()
    {
        SetUp();
        int left = currentIndex;
        // The index moves before a step is switched, so a step that calls PlayNext from within its
        // own Play advances from the right place. With three steps, 2 becomes 3 and finishes; a
        // further call stays at 3 and Finish returns at once.
        currentIndex = Math.Min(left + 1, items.Count);
        if (left >= 0 && left < items.Count)
            items[left].SetEnable(false);
        if (currentIndex >= items.Count)
            Finish();
        else
            items[currentIndex].Play();
    }

    /// <summary>Ends the sequence, at most once for each start.</summary>
    public void Finish()
    {
        if (isFinish)
            return;
        try
        {
            SetUp();
            DisableSteps();
            // Set ahead of the celebration, so an exception there is logged and the rewards are
            // not tried again.
            isFinish = true;
            currentIndex = items.Count;
            MyUGUI.SetInput(Owner, true);
            Celebrate();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    public void Punch(float delay = 0)
    {
        // Completes a running shake first, so quick presses do not pile up their tilts.
        Stop();
        tweener = MyUGUI.PunchRotation(Owner);
        MyPlaySound.Play("错误音");
    }

    /// <summary>Ends the shake, not the sequence.</summary>
    public void Stop() => tweener?.Complete();

    public void ShowMark() => FinishMark.Award(mark, Screen.Camera, MarkFadeSeconds);

    public void ShowMark(Vector2 startPos) => FinishMark.Award(mark, startPos, fadeSeconds: null);

    protected override void OnStart()
    {
        // An earlier Play, PlayNext or Finish has already set up, and auto-playing here would
        // throw the sequence back to its first step.
        if (isSetUp)
            return;
        SetUp();
        if (AutoPlayFirst)
            Play();
    }

    /// <summary>Not left to the start alone: a sequence is often played in the frame in which it is switched on.</summary>
    void SetUp()
    {
        if (isSetUp)
            return;
        // Set before Init runs, so a step that reaches back into the manager there does not
        // collect the steps twice.
        isSetUp = true;
        items.AddRange(Owner.FindAllBelow<UIInteractiveItem>());
        items.ForEach(static item => item.Init());
        if (HideWhenStart)
            MyUGUI.FadeImmediate(Owner, 0);
        MyUGUI.SetInput(Owner, ShakeWhenDisable2);
        if (ShakeWhenDisable2)
            Owner.GetOrAddComponent<PointerDown>().trigger.AddListener(click);
        if (UseMark && !mark.IsAlive())
            Log.Error($"{Owner.Name} 缺少mark");
        else if (UseMark)
            GameObjectTools.SetActive(mark, false);
    }

    void click()
    {
        if (!isPlaying)
            Punch();
    }

    void DisableSteps() => items.ForEach(static item => item.SetEnable(false));

    void Celebrate()
    {
        if (effectWhenFinish)
            BurstStars();
        if (MarkWhenFinish && !mark.IsAlive())
            Log.Error($"Missing mark:{Owner.Name}");
        else if (MarkWhenFinish)
            ShowMark();
        if (ShowWhenFinish)
            MyUGUI.Fade(Owner, 1, ShowSeconds);
    }

    void BurstStars()
    {
        MyPlaySound.Play("xiaochenggong");
        if (GameObjectTools.CreateEntity("Particle/Star", Owner.Parent) is not { } stars)
            return;
        stars.Position = Owner.Position;
        stars.GetOrAdd<DestroyByTime>().time = StarLife;
    }
}
