using System.Runtime.InteropServices;

namespace LittleLadle.Desktop;

/// <summary>
/// Makes Linux take back the memory of pictures that are let go. Left alone, its allocator keeps blocks of their size
/// for each worker thread, and the game grows with every change of scene.
/// </summary>
static partial class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBlock = 128 * 1024;

    // Software OpenGL takes and frees megabytes in small blocks in each frame; they must not go back each time.
    const int TrimThresholdOption = -1;
    const int KeptSpare = 32 * 1024 * 1024;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;
        SetOption(MapThresholdOption, LargeBlock);
        SetOption(TrimThresholdOption, KeptSpare);
        SceneDirector.SceneBegan.Bind(_ => Task.Run(() => Trim(spare: 0)));
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spare);
}
