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
            Launch(bare, Environment.ProcessPath!, [.. ThisProgram, BareVerb]);
            Launch(real, game, "--size", "1334x750", "--log-level", "information", "--data-dir", save.FullName);
        }
        save.Delete(recursive: true);

        report.Heading("From launch to the first picture");
        report.Figure("a bare window, median", bare.Median, "ms");
        report.Figure("the game, median", real.Median, "ms", LargestRatio * bare.Median);
    }

    /// <summary>The most memory that the bare program takes, in bytes.</summary>
    public static long BareMemory() => Launch(new(), Environment.ProcessPath!, [.. ThisProgram, BareVerb]);

    /// <summary>What comes before this program's own arguments: its assembly, when it runs through the dotnet host.</summary>
    static string[] ThisProgram =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? [typeof(LaunchBench).Assembly.Location]
            : [];

    static long Launch(Samples times, string program, params string[] arguments)
    {
        using var process = new Process { StartInfo = new(program, arguments) { RedirectStandardError = true } };
        times.Take(() =>
        {
            process.Start();
            string? last = null;
            while (process.StandardError.ReadLine() is { } line)
            {
                if (line.Contains(DesktopGame.FirstPictureLine))
                    return;
                last = line;
            }
            // Such as that there is no display, in the program's own words.
            throw new LaunchException(last ?? $"{program} ended without showing a picture.");
        });
        long memory = process.PeakWorkingSet64;
        process.Kill();
        process.WaitForExit();
        return memory;
    }

    /// <summary>The bare program.</summary>
    public static int ShowOnePicture()
    {
        try
        {
            return ShowUntilClosed();
        }
        catch (WindowException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static int ShowUntilClosed()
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

/// <summary>A program that was launched ended before it showed a picture, and said why.</summary>
sealed class LaunchException(string message) : Exception(message);
