namespace LittleLadle.Game.Core;

/// <summary>An author's aid for delays, with no part in the running game.</summary>
public sealed class DelayFun;
