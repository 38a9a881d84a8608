namespace LittleLadle.Playtest;

/// <summary>The child is stuck, was not shown what to do, or did not get what she played for.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
