using System.Collections.Concurrent;
using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace LittleLadle.Platform;

/// <summary>
/// A folder of saved files. Writing happens on another thread and in such steps that, wherever it is cut short, the
/// old or the new files are found: all the files that wait to be written go to the disk as one. A write that fails
/// leaves nothing half made behind, and keeps its files for the run; the folder warns when saving stops working.
/// </summary>
public sealed class Folder
{
    const string Unfinished = ".tmp";
    const string Previous = ".bak";
    const string Damaged = ".damaged";

    /// <summary>
    /// Lists the files whose new copies are all on the disk, so that they now replace the old ones. While it exists,
    /// the replacing is not done, and opening the folder finishes it. No name of a saved file begins with "%".
    /// </summary>
    const string Replacing = "%replacing";

    readonly IDisk disk;
    readonly string root;

    // By path, with the set that each was written in; 0 for a file on its own.
    readonly ConcurrentDictionary<string, (Lazy<byte[]> Bytes, int Set)> unwritten = [];
    readonly Lock gate = new();

    // Copies of files that are saved again and again, by name. The game and the writer touch them only under this
    // lock, which is never held while the disk works.
    readonly Dictionary<string, Draft> drafts = [];
    readonly Lock drafting = new();

    // Files written while the folder gathers a set, held back until the set is whole.
    readonly Dictionary<string, Lazy<byte[]>> gathered = [];
    int gatherers;
    int sets;
    Flusher? flusher;
    ILogger draftsLogger = NullLogger.Instance;
    bool hasWarned;

    /// <summary>
    /// Opens the folder, and finishes or undoes what a run that was cut short left half written.
    /// </summary>
    /// <param name="isShared">
    /// Other programs keep files here too, so unfinished files are not swept away: they may be theirs.
    /// </param>
    public Folder(IDisk disk, string root, bool isShared = false)
    {
        (this.disk, this.root) = (disk, root);
        TryToChange(() => Recover(sweeps: !isShared, Log.Logger), Log.Logger);
    }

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
            return unwritten.TryGetValue(path, out var file)
                ? parse(file.Bytes.Value)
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
        {
            if (gatherers > 0)
            {
                drafts.GetValueOrDefault(name)?.IsDue = false;
                gathered[PathOf(name)] = new(bytes.ToArray());
                return;
            }
            DraftOf(name).Take(bytes);
        }
        draftsLogger = Log.Logger;
        ThreadPool.UnsafeQueueUserWorkItem(flusher ??= new(this), preferLocal: false);
    }

    /// <summary>
    /// Gathers the files that are written until the returned scope ends, and saves them as one: wherever that is cut
    /// short, the next run finds all of them old or all of them new. Until then, reads do not see them.
    /// </summary>
    public Together WriteTogether()
    {
        lock (drafting)
            gatherers++;
        return new(this);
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
            KeyValuePair<string, (Lazy<byte[]> Bytes, int Set)>[] files;
            lock (drafting)
            {
                TakeDrafts();
                files = unwritten.ToArray();
            }
            // A file that cannot be written keeps back only those of its own set.
            foreach (var set in files.GroupBy(file => (file.Value.Set, file.Value.Set == 0 ? file.Key : null)))
                if (TryToChange(() => Replace([.. set.Select(file => (file.Key, file.Value.Bytes))], logger), logger))
                    foreach (var file in set)
                        unwritten.TryRemove(file);
            return unwritten.IsEmpty;
        }
    }

    void EndGathering()
    {
        lock (drafting)
        {
            if (--gatherers > 0 || gathered.Count == 0)
                return;
            sets++;
            foreach (var (path, bytes) in gathered)
                unwritten[path] = (bytes, sets);
            gathered.Clear();
        }
        var logger = Log.Logger;
        Task.Run(() =>
        {
            foreach (var file in unwritten.Values)
                _ = file.Bytes.Value;
            Flush(logger);
        });
    }

    void Write(string name, Lazy<byte[]> bytes)
    {
        lock (drafting)
        {
            drafts.GetValueOrDefault(name)?.IsDue = false;
            if (gatherers > 0)
            {
                gathered[PathOf(name)] = bytes;
                return;
            }
        }
        Pend(PathOf(name), bytes);
        var logger = Log.Logger;
        // Made before the gate is taken, so that the game's own reads and writes need not wait for the making.
        Task.Run(() =>
        {
            _ = bytes.Value;
            Flush(logger);
        });
    }

    /// <summary>A file of a set that waits still belongs to the set when it is written again.</summary>
    void Pend(string path, Lazy<byte[]> bytes) => unwritten.AddOrUpdate(path, (bytes, 0), (_, old) => (bytes, old.Set));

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
                    Pend(draft.Path, new(draft.Bytes.AsSpan(0, draft.Length).ToArray()));
                    draft.IsDue = false;
                }
    }

    /// <summary>
    /// Each new file goes next to its old one. Only when all are whole do they take the old ones' places, the old ones
    /// staying beside them in case a new one cannot be read; for several files, that step is first written down.
    /// </summary>
    void Replace((string Path, Lazy<byte[]> Bytes)[] files, ILogger logger)
    {
        Recover(sweeps: false, logger);
        string list = Path.Join(root, Replacing);
        try
        {
            foreach (var (path, bytes) in files)
                disk.Write(path + Unfinished, bytes.Value);
            if (files.Length > 1)
            {
                disk.Write(
                    list + Unfinished,
                    Encoding.UTF8.GetBytes(string.Join('\n', files.Select(file => Path.GetFileName(file.Path))))
                );
                disk.Rename(list + Unfinished, list);
            }
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // Even a partial file would take the room that the next save needs.
            foreach (string path in files.Select(file => file.Path).Append(list))
                TryToDelete(path + Unfinished);
            throw;
        }
        foreach (var (path, _) in files)
            MoveIntoPlace(path);
        if (files.Length > 1)
            disk.Delete(list);
        if (hasWarned)
            logger.LogInformation("Saving in {Folder} works again.", root);
        hasWarned = false;
    }

    void MoveIntoPlace(string path)
    {
        if (disk.Exists(path))
            disk.Rename(path, path + Previous);
        disk.Rename(path + Unfinished, path);
    }

    /// <summary>Finishes the replacing that was written down, and removes the files that a cut left unfinished.</summary>
    void Recover(bool sweeps, ILogger logger)
    {
        string list = Path.Join(root, Replacing);
        if (disk.Exists(list))
        {
            // A name that is not a plain file name of this folder was not written by it, and moves nothing.
            foreach (string name in Encoding.UTF8.GetString(disk.Read(list)).Split('\n'))
                if (
                    name.Length > 0
                    && Path.GetFileName(name) == name
                    && disk.Exists(Path.Join(root, name) + Unfinished)
                )
                    MoveIntoPlace(Path.Join(root, name));
            disk.Delete(list);
        }
        if (!sweeps)
            return;
        foreach (string path in disk.FilesIn(root).Where(path => path.EndsWith(Unfinished, StringComparison.Ordinal)))
        {
            disk.Delete(path);
            logger.LogInformation("{File} was left unfinished, and is removed.", path);
        }
    }

    void TryToDelete(string path)
    {
        try
        {
            if (disk.Exists(path))
                disk.Delete(path);
        }
        catch (Exception exception) when (IsDiskTrouble(exception)) { }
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

    /// <summary>The files written while it lasts are saved as one when it ends.</summary>
    public readonly struct Together(Folder folder) : IDisposable
    {
        public void Dispose() => folder.EndGathering();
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
