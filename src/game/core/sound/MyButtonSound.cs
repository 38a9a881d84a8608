namespace LittleLadle.Game.Core;

/// <summary>Makes a button click, or a thing sound when it is pressed.</summary>
public class MyButtonSound : Behaviour
{
    public string soundName = "click_btn";

    protected override void OnStart() => CallLater(nameof(InitInvoke), Taps.WiringDelay);

    void InitInvoke() => Owner.ListenToClickAndPress(Play);

    void Play() => MyPlaySound.Play(soundName);
}
