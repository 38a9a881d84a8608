namespace LittleLadle.Playtest;

/// <summary>What kind of child plays, and on what.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; }

    /// <summary>The language of the machine: "en" or "zh".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Where frames and their contact sheets go; without it nothing is drawn.</summary>
    public string? Shots { get; init; }

    /// <summary>She waits before each action, and must be shown what to do meanwhile.</summary>
    public bool Hesitant { get; init; }

    /// <summary>In the real window and in real time, with real mouse events. It needs X11 and xdotool.</summary>
    public bool InWindow { get; init; }

    /// <summary>Where a run without a window saves; unless given, on a disk of its own.</summary>
    public MemoryDisk? Disk { get; init; }

    public Mischief Mischief { get; init; }

    public int FramesPerSecond { get; init; } = 60;

    public Vector2 Window { get; init; } = Screen.StageSize;

    /// <summary>When set, the frames are drawn in a real window and measured for it.</summary>
    internal PlayBench? Bench { get; init; }
}
