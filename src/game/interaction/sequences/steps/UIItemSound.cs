namespace LittleLadle.Game.Interaction;

/// <summary>Plays a sound, and moves on.</summary>
public sealed class UIItemSound : InstantStep
{
    public string soundName = "";

    protected override void Act() => MyPlaySound.Play(soundName);
}
