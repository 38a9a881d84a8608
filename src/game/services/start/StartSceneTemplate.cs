/*
 * Runs the start screen from OnStart, which wires the button, starts the music, plays whichever
 * titles are set and schedules the details for one second later. A click plays a sound, creates
 * the effect and schedules ToMap, which loads the scene named in NextSceneName. Both delayed steps
 * are handed to CallLater by method name.
 */
namespace LittleLadle.Game.Services;

/// <summary>The start screen: its music, what it reveals, and the big button that leads to the map.</summary>
public sealed class StartSceneTemplate : Behaviour
{
    const float DetailsAt = 1;
    const float LeavesAfter = 1.5f;
    const float PulseSeconds = 1;

    static readonly Vector2 PulseLow = new(0.9f);
    static readonly Vector2 PulseHigh = new(1.2f);

    public TitleDisplay? title;
    public TitleDisplay2? title2;
    public ViewDisplay? detailView;
    public ViewDisplay? detailView2;
    public SceneObject startBtn = null!;
    public SceneObject? musicBtn;
    public SceneObject? moreBtn;
    public string StartBtnClickSound = "琴";
    public SoundClip? BGMusic;
    public SceneObject EffectPrefab = null!;
    public ViewItemDisplay? EffectAfterShow;
    public string NextSceneName = SceneNames.Map;

    public void TitleDisplay()
    {
        title?.Play();
        title2?.Play();
    }

    public void DetailDisplay()
    {
        detailView?.Show();
        detailView2?.Show();
        EffectAfterShow?.Show();
    }

    public void StartBtnClick()
    {
        MyPlaySound.Play(StartBtnClickSound);
        // The scene is left only after 1.5 seconds, which gives the sound and the effect below
        // time to be noticed.
        CallLater(nameof(ToMap), LeavesAfter);
        GameObjectTools.CreateEntity(EffectPrefab, startBtn);
    }

    public void ToMap() => MySceneLoader.LoadScene(NextSceneName);

    protected override void OnStart()
    {
        // The start object may come without a button or a pulse, as both are added when missing.
        startBtn.GetOrAdd<UiButton>().Clicked.AddListener(StartBtnClick);
        var pulse = startBtn.GetOrAdd<UIScaleAnim>();
        (pulse.scaleMin, pulse.scaleMax, pulse.autoStart) = (PulseLow, PulseHigh, false);
        pulse.durationMin = pulse.durationMax = PulseSeconds;
        MusicPlayer.Play(BGMusic);
        TitleDisplay();
        CallLater(nameof(DetailDisplay), DetailsAt);
    }
}
