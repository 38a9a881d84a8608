namespace LittleLadle.Platform;

/// <summary>The run's one source of chance: the same seed and the same touches give the same game.</summary>
public static class Dice
{
    static readonly RunLocal<Random> source = new(() => new Random(0));

    public static void Seed(int seed) => source.Value = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to <paramref name="end"/> - 1; an empty range gives its start.</summary>
    public static int Range(int min, int end) =>
        min <= end ? source.Value.Next(min, end) : source.Value.Next(end + 1, min + 1);

    /// <summary>A real number between the two, both possible.</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)source.Value.NextDouble();
}
