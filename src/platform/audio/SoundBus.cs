namespace LittleLadle.Platform;

/// <summary>A share of the mix that is turned up and down as one.</summary>
public enum SoundBus
{
    Effects,
    Music,
}
