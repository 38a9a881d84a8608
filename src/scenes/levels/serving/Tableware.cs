namespace LittleLadle.Scenes;

/// <summary>The plates and forks that the child chooses from, by the names of their pictures.</summary>
public static class Tableware
{
    public static readonly IReadOnlyList<string> Plates = All("plate", "round flower heart star leaf bear square");
    public static readonly IReadOnlyList<string> Forks = All("fork", "classic heart star bear carrot flower");

    static string[] All(string kind, string shapes) =>
        [.. shapes.Split(' ').Select(shape => $"tableware/{kind}-{shape}")];
}
