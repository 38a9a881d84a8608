namespace LittleLadle.Game.Core;

/// <summary>Makes a button click, or a thing sound when it is pressed.</summary>
public class MyButtonSound : Behaviour
{
    public string soundName = "click_btn";

    // Made with the behaviour, so that wiring it up once the scene has settled allocates nothing.
    readonly Action play;

    public MyButtonSound() => play = Play;

    protected override void OnStart() => CallLater(nameof(InitInvoke), Taps.WiringDelay);

    void InitInvoke() => Owner.ListenToClickAndPress(play);

    void Play() => MyPlaySound.Play(soundName);
}
