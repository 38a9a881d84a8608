namespace LittleLadle.Tests;

/// <summary>A test that runs the real program on X11, and is skipped where the tools for that are missing.</summary>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() =>
        Skip = VirtualDesktop.IsAvailable ? null : "It needs Xvfb and xdotool, which ./test.sh installs on Linux.";
}
