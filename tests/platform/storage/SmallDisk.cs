namespace LittleLadle.Tests;

/// <summary>A disk with little room: a write that does not fit puts down what fits, and fails.</summary>
sealed class SmallDisk(int room) : IDisk
{
    readonly MemoryDisk disk = new();

    int failures;

    int Used => disk.Paths.Sum(path => disk.Read(path).Length);

    /// <summary>How many writes have not fitted.</summary>
    public int Failures => Volatile.Read(ref failures);

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public IEnumerable<string> FilesIn(string folder) => disk.FilesIn(folder);

    public void Write(string path, byte[] bytes)
    {
        disk.Delete(path);
        int free = room - Used;
        disk.Write(path, bytes[..Math.Min(free, bytes.Length)]);
        if (bytes.Length <= free)
            return;
        Interlocked.Increment(ref failures);
        throw new IOException("There is no room left on the disk.");
    }

    public void Rename(string from, string to) => disk.Rename(from, to);

    public void Delete(string path) => disk.Delete(path);
}
