namespace LittleLadle.Platform;

/// <summary>The run's two folders. They live in memory unless the program places them before anything is read.</summary>
public static class Folders
{
    static readonly RunLocal<Places> places = new(() => new());

    /// <summary>What must never be lost: the preferences and the child's pictures.</summary>
    public static Folder Data
    {
        get => places.Value.Data;
        set => places.Value.Data = value;
    }

    /// <summary>What the system may throw away.</summary>
    public static Folder Cache
    {
        get => places.Value.Cache;
        set => places.Value.Cache = value;
    }

    sealed class Places : IDisposable
    {
        public Folder Data = new(new MemoryDisk(), "data");
        public Folder Cache = new(new MemoryDisk(), "cache");

        public void Dispose()
        {
            Data.Flush();
            Cache.Flush();
        }
    }
}
