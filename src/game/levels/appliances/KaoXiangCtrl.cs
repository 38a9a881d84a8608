namespace LittleLadle.Game.Levels;

/// <summary>The oven, or with other pictures the fridge: the child swipes its door open and shut, and it glows and hums.</summary>
public sealed class KaoXiangCtrl : Finishing
{
    const string SwitchSound = "烤箱开关";
    const string HumSound = "烤箱运行Loop";
    const float DoorSeconds = 0.25f;
    const float HumDelay = 0.25f;

    public UiButton? openBtn;
    public ArrowOrbitBtn openBtn2 = null!;
    public UiButton? closeBtn;
    public ArrowOrbitBtn closeBtn2 = null!;

    /// <summary>The two pictures of the door.</summary>
    public SceneObject menClose = null!;
    public SceneObject menOpen = null!;
    public bool defClose = true;

    /// <summary>Raised by every opening and every closing.</summary>
    public readonly SceneEvent doorChangeEvent = new();
    public UiButton? startBtn;

    /// <summary>The heat and the light, while it works.</summary>
    public ParticleEmitter? liZi;
    public SceneObject? guang;
    public ParticleEmitter? effectWhenOpen;
    public readonly SceneEvent startWorkEvent = new();
    public readonly SceneEvent stopWorkEvent = new();
    public bool isOpenWithEffect;

    public void Play() { }

    public void Init() => ShowDoor(isOpen: !defClose, seconds: 0);

    public void DoorOpen(bool value)
    {
        ShowDoor(value, DoorSeconds);
        if (value && isOpenWithEffect)
            ParticleManager.Play(effectWhenOpen);
        MyPlaySound.Play("冰箱门");
        // Before the event, whose listener may offer the door again.
        HideDoorButtons();
        doorChangeEvent.Raise();
    }

    public void StandByOpen() => OfferOpening(withEffect: false);

    public void StandByOpenWithEffect() => OfferOpening(withEffect: true);

    public void StandByClose() => Offer(closeBtn, closeBtn2);

    public void StandbyStartWork() => OfferSwitch(StartWork);

    public void StandbyStopWork() => OfferSwitch(StopWork);

    public void StartWork()
    {
        Switch(isOn: true);
        CallLater(nameof(Hum), HumDelay);
        if (liZi is not null)
            ParticleManager.Play(liZi);
        startWorkEvent.Raise();
    }

    public void StopWork()
    {
        Switch(isOn: false);
        MyPlaySound.Stop(HumSound);
        liZi?.Stop();
        stopWorkEvent.Raise();
    }

    protected override void OnWake()
    {
        Init();
        // A swipe finishes at most once a second by itself. Any further limit would lose one that has already hidden.
        foreach (var opening in new[] { openBtn?.Clicked, openBtn2.finEvent })
            opening?.AddListener(() => DoorOpen(true));
        foreach (var closing in new[] { closeBtn?.Clicked, closeBtn2.finEvent })
            closing?.AddListener(() => DoorOpen(false));
        HideDoorButtons();
        GameObjectTools.SetActive(startBtn, false);
        GameObjectTools.SetActive(guang, false);
    }

    static void Offer(UiButton? button, ArrowOrbitBtn swipe)
    {
        GameObjectTools.SetActive(button, true);
        swipe.Play();
    }

    void OfferOpening(bool withEffect)
    {
        isOpenWithEffect = withEffect;
        Offer(openBtn, openBtn2);
    }

    void OfferSwitch(Action action)
    {
        GameObjectTools.SetActive(startBtn, true);
        startBtn?.Clicked.ChangeListener(action);
    }

    void ShowDoor(bool isOpen, float seconds)
    {
        MyUGUI.Fade(menOpen, isOpen, seconds);
        MyUGUI.Fade(menClose, !isOpen, seconds);
    }

    void HideDoorButtons()
    {
        GameObjectTools.SetActive(openBtn, false);
        GameObjectTools.SetActive(closeBtn, false);
    }

    void Switch(bool isOn)
    {
        CancelCalls(nameof(Hum));
        GameObjectTools.SetActive(startBtn, false);
        GameObjectTools.SetActive(guang, isOn);
        MyPlaySound.Play(SwitchSound);
    }

    void Hum() => MyPlaySound.Play(HumSound);
}
