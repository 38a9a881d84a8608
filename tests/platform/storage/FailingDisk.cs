namespace LittleLadle.Tests;

/// <summary>A disk that dies at a chosen step, leaving a write half done, and takes no change after that.</summary>
sealed class FailingDisk(IDisk disk, int goodSteps) : IDisk
{
    int steps;

    public bool HasFailed => steps > goodSteps;

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public IEnumerable<string> FilesIn(string folder) => disk.FilesIn(folder);

    public void Write(string path, byte[] bytes)
    {
        Step();
        disk.Write(path, bytes[..(bytes.Length / 2)]);
        Step();
        disk.Write(path, bytes);
    }

    public void Rename(string from, string to)
    {
        Step();
        disk.Rename(from, to);
    }

    public void Delete(string path)
    {
        Step();
        disk.Delete(path);
    }

    void Step()
    {
        if (++steps > goodSteps)
            throw new IOException("The disk has gone.");
    }
}
