namespace LittleLadle.Platform;

/// <summary>
/// The room in which sounds are made. While a thread makes one, the samples of every wave that is used up come back
/// here and serve the next; when its making ends, all of it is let go. Room of a second of sound would be too large
/// for the young garbage and stay until the next full collection, so such room is taken outside the collected heap,
/// and given back to the system the moment the making ends.
/// </summary>
static class Scratch
{
    /// <summary>Room is handed out in a few sizes, so that one wave's room suits the next.</summary>
    const int SmallestRoom = 256;

    /// <summary>In samples: an array this large would be one of the collector's large objects.</summary>
    const int LargeRoom = 85_000 / sizeof(float);

    [ThreadStatic]
    static int depth;

    [ThreadStatic]
    static List<SampleRoom>? spare;

    /// <summary>The room outside the heap that this thread's making has taken, to be let go of when it ends.</summary>
    [ThreadStatic]
    static List<SampleRoom>? outside;

    [ThreadStatic]
    static long taken;

    /// <summary>Samples of new room that makings on this thread have taken, reused room not counted.</summary>
    public static long Taken => taken;

    /// <summary>Until it is disposed, the waves that this thread makes take their samples from here.</summary>
    public static Making Begin()
    {
        depth++;
        return new();
    }

    /// <summary>Silent room for some samples; scratch only while a making is under way on this thread.</summary>
    public static SampleRoom Rent(int count, out bool isScratch)
    {
        isScratch = depth > 0;
        if (!isScratch)
            return new(new float[count]);
        if (spare is not null && Reuse(spare, count) is { } found)
            return found;
        int room = Room(count);
        taken += room;
        if (room < LargeRoom)
            return new(new float[room]);
        var block = SampleRoom.Outside(room);
        (outside ??= []).Add(block);
        return block;
    }

    /// <summary>Takes back room that no wave uses any more.</summary>
    public static void Return(SampleRoom room)
    {
        if (depth > 0)
            (spare ??= []).Add(room);
    }

    static SampleRoom? Reuse(List<SampleRoom> spare, int count)
    {
        int best = -1;
        for (int i = 0; i < spare.Count; i++)
            if (spare[i].Capacity >= count && spare[i].Capacity <= 2 * Room(count))
                if (best < 0 || spare[i].Capacity < spare[best].Capacity)
                    best = i;
        if (best < 0)
            return null;
        var found = spare[best];
        spare[best] = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        found.Samples.Clear();
        return found;
    }

    /// <summary>The count rounded up to a size with three significant bits, so that it is at most an eighth too large.</summary>
    static int Room(int count)
    {
        if (count <= SmallestRoom)
            return SmallestRoom;
        int step = 1 << (31 - int.LeadingZeroCount(count) - 3);
        return (count + step - 1) / step * step;
    }

    public readonly struct Making : IDisposable
    {
        public void Dispose()
        {
            if (--depth > 0)
                return;
            spare?.Clear();
            if (outside is null)
                return;
            foreach (var block in outside)
                block.Free();
            outside.Clear();
        }
    }
}
