namespace LittleLadle.Game.Core;

/// <summary>Makes a button click, or a thing sound when it is pressed.</summary>
public class MyButtonSound : Behaviour
{
    const float WiringDelay = 0.1f;

    public string soundName = "click_btn";

    protected override void OnStart() => CallLater(nameof(InitInvoke), WiringDelay);

    void InitInvoke()
    {
        Owner.Get<UiButton>()?.Clicked.AddListener(Play);
        Owner.Get<PointerDown>()?.trigger.AddListener(Play);
    }

    void Play() => MyPlaySound.Play(soundName);
}
