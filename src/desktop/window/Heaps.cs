using System.Runtime.InteropServices;

namespace LittleLadle.Desktop;

/// <summary>Gives the system back the memory of a scene that has ended. Left alone, the game would grow with each.</summary>
public static partial class Heaps
{
    // Linux's allocator would keep blocks of the size of a picture for each worker thread.
    const int MapThresholdOption = -3;
    const int LargeBlock = 128 * 1024;

    // Left alone, it gives each busy thread a heap of its own, up to eight for each core, and what is freed in one
    // serves no other: over a day of play the free room in them came to more than all that was in use.
    const int ArenaCountOption = -8;
    const int Arenas = 2;

    // Software OpenGL takes and frees megabytes in small blocks in each frame; they must not go back each time.
    const int TrimThresholdOption = -1;
    const int KeptSpare = 32 * 1024 * 1024;

    static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// Sets how the system's allocator keeps its heaps. First thing in the process: a thread that has taken memory
    /// before keeps the heap it was given.
    /// </summary>
    public static void SetUp()
    {
        if (!IsGlibc)
            return;
        SetOption(ArenaCountOption, Arenas);
        SetOption(MapThresholdOption, LargeBlock);
        SetOption(TrimThresholdOption, KeptSpare);
    }

    internal static void KeepSmall()
    {
        // The screen is covered then, so the pause is not seen.
        SceneDirector.SceneEnded.Bind(CollectLastScene);
        if (!IsGlibc)
            return;
        SetUp();
        SceneDirector.SceneBegan.Bind(_ => Task.Run(() => Trim(spare: 0)));
    }

    static void CollectLastScene()
    {
        if (SceneDirector.SceneName != "")
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spare);
}
