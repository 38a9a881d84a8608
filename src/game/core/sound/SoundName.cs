namespace LittleLadle.Game.Core;

/// <summary>The sounds that every screen shares.</summary>
public enum SoundName
{
    Btn,
    MusicBtn,
    SmallSuccess,
    Cheer,
    ChangeItem,
    Error,
    Failure,
}
