using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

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

    // Copies of files that are saved again and again, by name. The game and the writer touch them only under this
    // lock, which is never held while the disk works.
    readonly Dictionary<string, Draft> drafts = [];
    readonly Lock drafting = new();
    Flusher? flusher;
    ILogger draftsLogger = NullLogger.Instance;
    bool hasWarned;

    public IDisk Disk => disk;

    public string Root => root;

    public string PathOf(string name) => Path.Join(root, FileNames.Escape(name));

    public bool Exists(string name)
    {
        string path = PathOf(name);
        lock (gate)
        {
            TakeDrafts();
            return unwritten.ContainsKey(path) || disk.Exists(path) || disk.Exists(path + Previous);
        }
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
        {
            TakeDrafts();
            return unwritten.TryGetValue(path, out var bytes)
                ? parse(bytes.Value)
                : ReadOrSetAside(path, parse) ?? ReadOrSetAside(path + Previous, parse);
        }
    }

    /// <summary>Saves a file without waiting for the disk. The bytes must not be changed afterwards.</summary>
    public void Write(string name, byte[] bytes) => Write(name, new Lazy<byte[]>(bytes));

    /// <summary>
    /// The same for bytes that are made on another thread: the name is taken at once, and a read of it waits for them.
    /// What they are made from must not be changed afterwards.
    /// </summary>
    public void Write(string name, Func<byte[]> make) => Write(name, new Lazy<byte[]>(make));

    /// <summary>
    /// Saves a copy of the bytes without waiting for the disk, so they may be reused at once. A file that is saved
    /// this way again and again keeps its copy, and then saving allocates nothing.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        lock (drafting)
            DraftOf(name).Take(bytes);
        draftsLogger = Log.Logger;
        ThreadPool.UnsafeQueueUserWorkItem(flusher ??= new(this), preferLocal: false);
    }

    /// <summary>Makes room for the copy of a file that is saved that way, so that even its first save allocates nothing.</summary>
    public void Reserve(string name, int size)
    {
        lock (drafting)
            DraftOf(name).Reserve(size);
        flusher ??= new(this);
    }

    public void Delete(string name)
    {
        string path = PathOf(name);
        lock (gate)
        {
            lock (drafting)
                drafts.GetValueOrDefault(name)?.IsDue = false;
            unwritten.TryRemove(path, out _);
            // The older one goes first, or a cut in between would bring it back.
            foreach (string file in new[] { path + Previous, path }.Where(disk.Exists))
                TryToChange(() => disk.Delete(file), Log.Logger);
        }
    }

    /// <summary>Waits until everything is on the disk. False when something could not be written.</summary>
    public bool Flush() => Flush(Log.Logger);

    static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    bool Flush(ILogger logger)
    {
        lock (gate)
        {
            TakeDrafts();
            foreach (var file in unwritten)
                if (TryToChange(() => Replace(file.Key, file.Value.Value), logger))
                    unwritten.TryRemove(file);
            return unwritten.IsEmpty;
        }
    }

    void Write(string name, Lazy<byte[]> bytes)
    {
        lock (drafting)
            drafts.GetValueOrDefault(name)?.IsDue = false;
        unwritten[PathOf(name)] = bytes;
        var logger = Log.Logger;
        // Made before the gate is taken, so that the game's own reads and writes need not wait for the making.
        Task.Run(() =>
        {
            _ = bytes.Value;
            Flush(logger);
        });
    }

    Draft DraftOf(string name)
    {
        if (!drafts.TryGetValue(name, out var draft))
            drafts[name] = draft = new(PathOf(name));
        return draft;
    }

    /// <summary>Makes the drafts that are due files to write, as if they had been given as bytes.</summary>
    void TakeDrafts()
    {
        lock (drafting)
            foreach (var draft in drafts.Values)
                if (draft.IsDue)
                {
                    unwritten[draft.Path] = new(draft.Bytes.AsSpan(0, draft.Length).ToArray());
                    draft.IsDue = false;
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

    sealed class Draft(string path)
    {
        public readonly string Path = path;
        public byte[] Bytes = [];
        public int Length;
        public bool IsDue;

        public void Take(ReadOnlySpan<byte> bytes)
        {
            Reserve(bytes.Length);
            bytes.CopyTo(Bytes);
            (Length, IsDue) = (bytes.Length, true);
        }

        public void Reserve(int size)
        {
            if (Bytes.Length < size)
                Bytes = new byte[size * 2];
        }
    }

    sealed class Flusher(Folder folder) : IThreadPoolWorkItem
    {
        public void Execute() => folder.Flush(folder.draftsLogger);
    }
}
