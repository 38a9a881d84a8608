/*
 * Passes each step straight to System.IO and keeps no state, so its exceptions reach the caller.
 */
namespace LittleLadle.Platform;

/// <summary>The machine's own file system.</summary>
public sealed class LocalDisk : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public IEnumerable<string> FilesIn(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder) : [];

    public void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        file.Write(bytes);
        // Folder renames the file afterwards, so its bytes must be on the disk first.
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Overwriting lets a newer ".bak" take the place of the last.
    /// </summary>
    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
