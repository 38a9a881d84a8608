namespace LittleLadle.Game.DressUpSystem;

/// <summary>Lets a scene answer each item that is tried on from a catalogue, as with a happy hop.</summary>
public sealed class CatalogueReaction : DressUpManagerBase
{
    public readonly SceneEvent itemChanged = new();

    protected override void OnEvent(DressUpEvent announcement)
    {
        if (announcement.EventName == nameof(DressUpEvent.ChangeItem))
            itemChanged.Raise();
    }
}
