using System.Diagnostics;
using LittleLadle.Desktop;

namespace LittleLadle.Playtest;

/// <summary>From launch to the first picture: the real program beside one that only opens a window and draws in it.</summary>
static class LaunchBench
{
    public const string BareVerb = "bare-window";

    const int Launches = 5;
    const double LargestRatio = 2;

    /// <param name="game">The game's program.</param>
    public static void Run(string game, BenchReport report)
    {
        var (bare, real) = (new Samples(), new Samples());
        var save = Directory.CreateTempSubdirectory();
        for (int i = 0; i < Launches; i++)
        {
            Launch(bare, Environment.ProcessPath!, BareVerb);
            Launch(real, game, "--size", "1334x750", "--log-level", "information", "--data-dir", save.FullName);
        }
        save.Delete(recursive: true);

        report.Heading("From launch to the first picture");
        report.Figure("a bare window, median", bare.Median, "ms");
        report.Figure("the game, median", real.Median, "ms", LargestRatio * bare.Median);
    }

    /// <summary>The most memory that the bare program takes, in bytes.</summary>
    public static long BareMemory() => Launch(new(), Environment.ProcessPath!, BareVerb);

    static long Launch(Samples times, string program, params string[] arguments)
    {
        using var process = new Process { StartInfo = new(program, arguments) { RedirectStandardError = true } };
        times.Take(() =>
        {
            process.Start();
            while (process.StandardError.ReadLine() is { } line)
                if (line.Contains(DesktopGame.FirstPictureLine))
                    return;
            throw new InvalidOperationException($"{program} ended without showing a picture.");
        });
        long memory = process.PeakWorkingSet64;
        process.Kill();
        process.WaitForExit();
        return memory;
    }

    /// <summary>The bare program.</summary>
    public static int ShowOnePicture()
    {
        using var host = new Host();
        using var window = new GameWindow(Screen.StageSize);
        using var picture = new BarePicture();
        picture.Draw(window.BeginFrame());
        window.Present();
        Console.Error.WriteLine(DesktopGame.FirstPictureLine);
        while (!host.WantsToQuit)
        {
            GameWindow.WaitForEvent();
            window.TakeEvents();
        }
        return 0;
    }
}
