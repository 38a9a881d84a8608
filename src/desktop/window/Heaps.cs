using System.Runtime.InteropServices;

namespace LittleLadle.Desktop;

/// <summary>Gives the system back the memory of a scene that has ended. Left alone, the game would grow with each.</summary>
static partial class Heaps
{
    // Linux's allocator would keep blocks of the size of a picture for each worker thread.
    const int MapThresholdOption = -3;
    const int LargeBlock = 128 * 1024;

    // Software OpenGL takes and frees megabytes in small blocks in each frame; they must not go back each time.
    const int TrimThresholdOption = -1;
    const int KeptSpare = 32 * 1024 * 1024;

    public static void KeepSmall()
    {
        // The screen is covered then, so the pause is not seen.
        SceneDirector.SceneEnded.Bind(CollectLastScene);
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;
        SetOption(MapThresholdOption, LargeBlock);
        SetOption(TrimThresholdOption, KeptSpare);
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
