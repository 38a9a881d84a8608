namespace LittleLadle.Game.DressUpSystem;

/// <summary>A part of the catalogue screen that answers to the child's taps on the lists.</summary>
public class DressUpManagerBase : BusListener<DressUpEvent>
{
    protected override void OnEvent(DressUpEvent announcement) => LogReceived(announcement.EventName ?? "");
}
