namespace LittleLadle.Game.Interaction;

/// <summary>When a thing starts to stick to the finger: as its step begins, or once the child presses it.</summary>
public enum FollowStartType
{
    AutoStart,
    ClickStart,
}
