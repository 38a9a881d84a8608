using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace LittleLadle.Platform;

/// <summary>
/// A folder of saved files. Writing happens on another thread and in such steps that, wherever it is cut short, the
/// old or the new file is found. A folder that cannot be written warns once and keeps its files for the run.
/// </summary>
public sealed class Folder(IDisk disk, string root)
{
    const string Unfinished = ".tmp";
    const string Previous = ".bak";
    const string Damaged = ".damaged";

    readonly ConcurrentDictionary<string, Lazy<byte[]>> unwritten = [];
    readonly Lock gate = new();
    bool hasWarned;

    public IDisk Disk => disk;

    public string Root => root;

    public string PathOf(string name) => Path.Join(root, FileNames.Escape(name));

    public bool Exists(string name)
    {
        string path = PathOf(name);
        lock (gate)
            return unwritten.ContainsKey(path) || disk.Exists(path) || disk.Exists(path + Previous);
    }

    /// <summary>The name, numbered where that is needed to overwrite nothing.</summary>
    public string FreeName(string name) => FileNames.FirstFree(name, Exists);

    /// <summary>The file's bytes, or null when there is none.</summary>
    public byte[]? Read(string name) => Read(name, bytes => bytes);

    /// <summary>
    /// Reads a file through <paramref name="parse"/>, which answers null for a damaged one. That is then set aside,
    /// and the one saved before it is tried. Null when no good one is left.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T?> parse)
        where T : class
    {
        string path = PathOf(name);
        lock (gate)
            return unwritten.TryGetValue(path, out var bytes)
                ? parse(bytes.Value)
                : ReadOrSetAside(path, parse) ?? ReadOrSetAside(path + Previous, parse);
    }

    /// <summary>Saves a file without waiting for the disk. The bytes must not be changed afterwards.</summary>
    public void Write(string name, byte[] bytes) => Write(name, new Lazy<byte[]>(bytes));

    /// <summary>
    /// The same for bytes that are made on another thread: the name is taken at once, and a read of it waits for them.
    /// What they are made from must not be changed afterwards.
    /// </summary>
    public void Write(string name, Func<byte[]> make) => Write(name, new Lazy<byte[]>(make));

    public void Delete(string name)
    {
        string path = PathOf(name);
        lock (gate)
        {
            unwritten.TryRemove(path, out _);
            // The older one goes first, or a cut in between would bring it back.
            foreach (string file in new[] { path + Previous, path }.Where(disk.Exists))
                TryToChange(() => disk.Delete(file), Log.Logger);
        }
    }

    /// <summary>Waits until everything is on the disk. False when something could not be written.</summary>
    public bool Flush() => Flush(Log.Logger);

    static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    void Write(string name, Lazy<byte[]> bytes)
    {
        unwritten[PathOf(name)] = bytes;
        var logger = Log.Logger;
        // Made before the gate is taken, so that the game's own reads and writes need not wait for the making.
        Task.Run(() =>
        {
            _ = bytes.Value;
            Flush(logger);
        });
    }

    bool Flush(ILogger logger)
    {
        lock (gate)
        {
            foreach (var file in unwritten)
                if (TryToChange(() => Replace(file.Key, file.Value.Value), logger))
                    unwritten.TryRemove(file);
            return unwritten.IsEmpty;
        }
    }

    void Replace(string path, byte[] bytes)
    {
        disk.Write(path + Unfinished, bytes);
        if (disk.Exists(path))
            disk.Rename(path, path + Previous);
        disk.Rename(path + Unfinished, path);
    }

    T? ReadOrSetAside<T>(string path, Func<byte[], T?> parse)
        where T : class
    {
        if (!disk.Exists(path))
            return null;
        try
        {
            if (parse(disk.Read(path)) is { } content)
                return content;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning(exception.Message);
        }
        string aside = FileNames.FirstFree(path + Damaged, disk.Exists);
        if (TryToChange(() => disk.Rename(path, aside), Log.Logger))
            Log.Warning($"{path} cannot be read, and was set aside as {Path.GetFileName(aside)}.");
        return null;
    }

    bool TryToChange(Action change, ILogger logger)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            if (!hasWarned)
                logger.LogWarning("Nothing can be saved in {Folder}: {Reason}", root, exception.Message);
            hasWarned = true;
            return false;
        }
    }
}
