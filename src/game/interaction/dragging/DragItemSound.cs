namespace LittleLadle.Game.Interaction;

/// <summary>The sound that a drag item makes when it is picked up.</summary>
public sealed class DragItemSound : Behaviour
{
    public string soundName = "";
    public float intervalTime = 0.5f;

    public void SoundPlay() => MyPlaySound.PlayWithInterval(soundName, intervalTime, this);

    public void SoundStop() => MyPlaySound.Stop(soundName);

    protected override void OnStart() => Owner.Get<DragItem>()?.ChildActionStartEvent.AddListener(SoundPlay);
}
