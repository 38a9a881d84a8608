namespace LittleLadle.Game.Ui;

/// <summary>Answers a click with a sound, a bounce and a sparkle.</summary>
public sealed class MyButtonClickAnim : Behaviour
{
    const float SecondsBetweenAnswers = 0.5f;
    const float Swollen = 1.3f;
    const float Squeezed = 0.8f;
    const float OutSeconds = 0.2f;
    const float BackSeconds = 0.1f;

    public bool useScale = true;
    public bool useScale2 = true;
    public string clickSoundName = "ok";
    public string particleName = ParticleName.SmallSuccess;

    /// <summary>The seconds for which the button rests after a click.</summary>
    public float disableTime;

    float lastClickTime = float.MinValue;

    // Made with the behaviour, so that wiring it up once the scene has settled allocates nothing.
    readonly Action answer;

    public MyButtonClickAnim() => answer = BtnClick;

    public void Init() => Owner.TapEvent().AddListener(answer);

    public void BtnClick()
    {
        if (disableTime > 0 && Owner.Get<UiButton>() is { } button)
            Rest(button);
        if (Clock.Time - lastClickTime < SecondsBetweenAnswers)
            return;
        lastClickTime = Clock.Time;
        MyPlaySound.Play(clickSoundName);
        if (useScale)
            Bounce(Swollen);
        if (useScale2)
            Bounce(Squeezed);
        if (particleName == ParticleName.SmallSuccess)
            ParticleManager.SmallSuccess(Owner);
        else if (particleName != "")
            ParticleManager.Instance.Show(Owner.Position, particleName);
    }

    protected override void OnStart() => this.After(Taps.WiringDelay, Init);

    void Rest(UiButton button)
    {
        button.Enabled = false;
        button.After(disableTime, () => button.Enabled = true);
    }

    void Bounce(float scale) => Owner.TweenScale(scale, OutSeconds).Then(() => Owner.TweenScale(1, BackSeconds));
}
