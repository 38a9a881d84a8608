using System.CommandLine;
using System.Diagnostics;
using LittleLadle.Desktop;
using SkiaSharp;

namespace LittleLadle.Playtest;

/// <summary>From launch to the first picture: the real program beside one that only opens a window and draws in it.</summary>
static class LaunchBench
{
    const string BareVerb = "bare-window";
    const int Launches = 5;
    const double LargestRatio = 2;

    /// <summary>The verb that is the bare program.</summary>
    public static Command CreateBareVerb()
    {
        var verb = new Command(BareVerb) { Hidden = true };
        verb.SetAction(_ => ShowOnePicture());
        return verb;
    }

    /// <param name="game">The game's program.</param>
    /// <returns>The most memory that the bare window took, in bytes.</returns>
    public static long Run(string game, BenchReport report)
    {
        var (bare, real) = (new Samples(), new Samples());
        var save = Directory.CreateTempSubdirectory();
        long bareMemory = 0;
        for (int i = 0; i < Launches; i++)
        {
            bareMemory = Launch(bare, Environment.ProcessPath!, BareVerb);
            Launch(real, game, "--size", "1334x750", "--log-level", "information", "--data-dir", save.FullName);
        }
        save.Delete(recursive: true);

        report.Heading("From launch to the first picture");
        report.Figure("a bare window, median", bare.Median, "ms");
        report.Figure("the game, median", real.Median, "ms", LargestRatio * bare.Median);
        return bareMemory;
    }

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

    static void ShowOnePicture()
    {
        using var host = new Host();
        using var window = new GameWindow(Screen.StageSize);
        using var easel = SKSurface.Create(new SKImageInfo((int)Screen.StageSize.X, (int)Screen.StageSize.Y));
        easel.Canvas.Clear(Renderer.Surround.ToSkia());
        using var picture = easel.Snapshot();
        window.BeginFrame().DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        window.Present();
        Console.Error.WriteLine(DesktopGame.FirstPictureLine);
        while (!host.WantsToQuit)
        {
            GameWindow.WaitForEvent();
            window.TakeEvents();
        }
    }
}
