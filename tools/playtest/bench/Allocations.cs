namespace LittleLadle.Playtest;

/// <summary>How many frames of some kind there were, and how many of them allocated anything.</summary>
sealed class Allocations
{
    public int Frames { get; private set; }

    public int Allocating { get; private set; }

    /// <summary>
    /// Those of the allocating frames in which the collector began or ended a full pass. Stopping the game's thread
    /// for one that runs in the background can count the unused rest of its allocation buffer as allocated, so
    /// these may have allocated nothing. They are still counted in <see cref="Allocating"/>.
    /// </summary>
    public int AllocatingBesideCollector { get; private set; }

    public void Add(Cost frame, bool besideCollector)
    {
        Frames++;
        if (frame.Bytes <= 0)
            return;
        Allocating++;
        if (besideCollector)
            AllocatingBesideCollector++;
    }
}

/// <summary>Where the collector's full passes had got to: one begun or ended between two readings changes it.</summary>
readonly record struct FullCollections(int Begun, long Ended)
{
    /// <summary>It allocates, so it is read outside what is measured.</summary>
    public static FullCollections Now => new(GC.CollectionCount(2), GC.GetGCMemoryInfo(GCKind.Background).Index);
}
