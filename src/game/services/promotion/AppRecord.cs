namespace LittleLadle.Game.Services;

/// <summary>One of the maker's other apps: its name, the address of its icon, and its link.</summary>
public sealed record AppRecord(string Name, string Image, string Link);
