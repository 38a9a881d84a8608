namespace LittleLadle.Game.Core;

/// <summary>The one button that switches the music and all other sound off and on, and shows which it is.</summary>
public class MusicBtnScript : Behaviour
{
    const float WiringDelay = 0.5f;

    public UiButton btn = null!;
    public Sprite openSprite = null!;
    public Sprite closeSprite = null!;

    // Made with the behaviour, so that wiring it up once the scene has settled allocates nothing.
    readonly Action toggle;

    public MusicBtnScript() => toggle = Toggle;

    public void ToggleBGMusic(bool flag) => MusicPlayer.MusicOn = flag;

    public void ToggleSoundFx(bool flag) => MusicPlayer.EffectsOn = flag;

    protected override void OnStart()
    {
        LetEffectsFollowMusic();
        DisplayUpdate();
        CallLater(nameof(Init), WiringDelay);
    }

    static void LetEffectsFollowMusic() => SoundGroupPlayer.MasterVolume = MusicPlayer.MusicOn ? 1 : 0;

    void Init()
    {
        btn.Clicked.AddListener(toggle);
        DisplayUpdate();
    }

    void Toggle()
    {
        MyPlaySound.PlayDef(SoundName.MusicBtn);
        ToggleBGMusic(!MusicPlayer.MusicOn);
        LetEffectsFollowMusic();
        DisplayUpdate();
    }

    void DisplayUpdate() => btn.Owner.Require<UiImage>().Sprite = MusicPlayer.MusicOn ? openSprite : closeSprite;
}
