namespace LittleLadle.Platform;

/// <summary>
/// The room in which sounds are made. While one is being made, the samples of every wave that is used up come back
/// here and serve the next; when the last making ends, all of it is let go. A second of sound is too large for the
/// young garbage, and without this each step of a recipe would leave one behind until the next full collection.
/// </summary>
static class Scratch
{
    /// <summary>Room is handed out in a few sizes, so that one wave's room suits the next.</summary>
    const int SmallestRoom = 256;

    static readonly Lock gate = new();
    static readonly List<float[]> spare = [];
    static int makings;

    [ThreadStatic]
    static int depth;

    /// <summary>Until it is disposed, the waves that this thread makes take their samples from here.</summary>
    public static Making Begin()
    {
        depth++;
        lock (gate)
            makings++;
        return new();
    }

    /// <summary>Silent room for some samples; scratch only while a making is under way on this thread.</summary>
    public static float[] Rent(int count, out bool isScratch)
    {
        isScratch = depth > 0;
        if (!isScratch)
            return new float[count];
        lock (gate)
        {
            int best = -1;
            for (int i = 0; i < spare.Count; i++)
                if (spare[i].Length >= count && spare[i].Length <= 2 * Room(count))
                    if (best < 0 || spare[i].Length < spare[best].Length)
                        best = i;
            if (best >= 0)
            {
                float[] found = spare[best];
                spare[best] = spare[^1];
                spare.RemoveAt(spare.Count - 1);
                Array.Clear(found);
                return found;
            }
        }
        return new float[Room(count)];
    }

    /// <summary>Takes back room that no wave uses any more.</summary>
    public static void Return(float[] room)
    {
        lock (gate)
            if (makings > 0)
                spare.Add(room);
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
            depth--;
            lock (gate)
                if (--makings == 0)
                    spare.Clear();
        }
    }
}
