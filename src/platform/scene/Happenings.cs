namespace LittleLadle.Platform;

/// <summary>Counts what happens in a run. A frame that adds to neither count, untouched, should allocate nothing.</summary>
public static class Happenings
{
    static readonly RunLocal<long> spawned = new();
    static readonly RunLocal<long> cameDue = new();

    /// <summary>Scenes, objects, components, tweens, delayed calls, voices, rasters and texts that have been made.</summary>
    public static long Spawned => spawned.Value;

    /// <summary>What was put off and has been run: delayed calls, actions of tweens and clips, starts, destroys, saves.</summary>
    public static long CameDue => cameDue.Value;

    internal static void CountSpawn() => spawned.Value++;

    internal static void CountDue() => cameDue.Value++;
}
