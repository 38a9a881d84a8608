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

    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            SetOption(MapThresholdOption, LargeBlock);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
