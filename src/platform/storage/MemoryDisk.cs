/*
 * Keeps files in one dictionary from path to bytes, where folders exist only within the paths.
 */
using System.Collections.Concurrent;

namespace LittleLadle.Platform;

/// <summary>Files that live in memory, so that a run without a window leaves nothing behind.</summary>
public sealed class MemoryDisk : IDisk
{
    readonly ConcurrentDictionary<string, byte[]> files = [];

    public IEnumerable<string> Paths => files.Keys;

    public bool Exists(string path) => files.ContainsKey(path);

    /// <summary>
    /// FileNotFoundException is an IOException, which Folder handles as disk trouble.
    /// </summary>
    public byte[] Read(string path) => files.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);

    /// <summary>
    /// For "data", "data/a" is listed and "data/b/a" is not.
    /// </summary>
    public IEnumerable<string> FilesIn(string folder) =>
        [.. files.Keys.Where(path => Path.GetDirectoryName(path) == Path.TrimEndingDirectorySeparator(folder))];

    /// <summary>
    /// Holds the caller's array itself, which must therefore stay unchanged.
    /// </summary>
    public void Write(string path, byte[] bytes) => files[path] = bytes;

    public void Rename(string from, string to)
    {
        Write(to, Read(from));
        Delete(from);
    }

    public void Delete(string path) => files.TryRemove(path, out _);
}
