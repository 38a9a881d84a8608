namespace LittleLadle.Playtest;

/// <summary>The times of something that was done over and over, in milliseconds, and what it allocated.</summary>
sealed class Samples
{
    readonly List<float> times = [];

    public int Count => times.Count;

    /// <summary>Allocated by the measuring thread, over all samples.</summary>
    public long Bytes { get; private set; }

    public double Median => Percentile(50);

    public double Longest => Percentile(100);

    /// <summary>0 while there are no samples.</summary>
    public double Percentile(double percent) => times.Order().ElementAtOrDefault((int)((Count - 1) * percent / 100));

    /// <summary>The times of the run of so many samples that took longest.</summary>
    public Samples Busiest(int length)
    {
        length = Math.Min(length, Count);
        var (sum, most, start) = (0.0, 0.0, 0);
        for (int i = 0; i + length < Count; i++)
            if ((sum += times[i + length] - times[i]) > most)
                (most, start) = (sum, i + 1);
        var busiest = new Samples();
        busiest.times.AddRange(times.GetRange(start, length));
        return busiest;
    }

    public void Take(Action work) => Add(Cost.Of(work));

    public void Add(Cost cost)
    {
        times.Add(cost.Milliseconds);
        Bytes += cost.Bytes;
    }
}
