/*
 * Runs a DesktopGame and steers it by writing commands to a single xdotool process. Press, Move
 * and Release go through Tell, which waits for an answer before the next frame can be played. The
 * process and the temporary data folder last for the whole run, while a restart disposes of the
 * game and opens another on the same folder, where it finds what was saved.
 */
using System.Diagnostics;
using LittleLadle.Desktop;
using Microsoft.Extensions.Logging;

namespace LittleLadle.Playtest;

/// <summary>The real game in its real window and in real time. Her hand is the X server's mouse, moved by xdotool.</summary>
sealed class WindowRun(PlayOptions options) : GameRun
{
    readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("little-ladle-");
    readonly Process mouse = Process.Start(
        new ProcessStartInfo("xdotool", "-") { RedirectStandardInput = true, RedirectStandardOutput = true }
    )!;
    DesktopGame game = null!;

    public override void Press(Vector2 screenPoint)
    {
        // The button goes down wherever the pointer is, so the pointer has to get there first.
        Move(screenPoint);
        Tell("mousedown 1");
    }

    public override void Move(Vector2 screenPoint)
    {
        // Stays on the window's own pixels, 0 to 1023 for a width of 1024.
        var pixel =
            game.Window.Position
            + Vector2.Clamp(Screen.ToWindow(screenPoint), Vector2.Zero, Screen.WindowPixels - Vector2.One);
        Tell($"mousemove {pixel.X:0} {pixel.Y:0}");
    }

    public override void Release() => Tell("mouseup 1");

    public override void Dispose()
    {
        // The game goes first, as it uses the folder that is deleted below.
        base.Dispose();
        // The end of its input lets xdotool exit; otherwise the wait would hang.
        mouse.StandardInput.Close();
        mouse.WaitForExit();
        dataDir.Delete(recursive: true);
    }

    protected override void Open() =>
        game = new(
            new(
                Scene: null,
                options.Language,
                dataDir.FullName,
                options.Window,
                Fullscreen: false,
                options.Seed,
                LogLevel.Error,
                StoreUrl: null,
                AppListUrl: null,
                PrivacyUrl: null
            )
        );

    protected override void PlayFrame() => game.PlayFrame();

    protected override void Quit()
    {
        game.Dispose();
        base.Quit();
    }

    void Tell(string command)
    {
        // The answer to a question shows that the server has dealt with all before it.
        mouse.StandardInput.Write($"{command}\ngetmouselocation\n");
        mouse.StandardOutput.ReadLine();
    }
}
