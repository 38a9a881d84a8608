namespace LittleLadle.Game.Core;

/// <summary>An author's aid for searches, with no part in the running game.</summary>
public sealed class FindProject;
