namespace LittleLadle.Platform;

/// <summary>Counts what happens in a run. A frame that adds to neither count, untouched, should allocate nothing.</summary>
public static class Happenings
{
    static readonly RunLocal<long> spawned = new();
    static readonly RunLocal<long> cameDue = new();

    /// <summary>Objects, components, tweens, delayed calls, voices, rasters and lines of text that have been made.</summary>
    public static long Spawned => spawned.Value;

    /// <summary>Delayed calls, and actions at the start or the end of a tween or a clip, that have been run.</summary>
    public static long CameDue => cameDue.Value;

    internal static void CountSpawn() => spawned.Value++;

    internal static void CountDue() => cameDue.Value++;
}
