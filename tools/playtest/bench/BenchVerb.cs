using System.CommandLine;
using LittleLadle.Desktop;

namespace LittleLadle.Playtest;

/// <summary>"bench": measures the game in a real window, and exits 0 only when every figure is within its goal.</summary>
static class BenchVerb
{
    public static Command Create()
    {
        var verb = new Command("bench", "Frame times and allocation in a real window, beside bare drawing.");
        verb.SetAction(_ => Run());
        return verb;
    }

    static int Run()
    {
        var report = new BenchReport();
        using var host = new Host();
        try
        {
            using var window = new GameWindow(Screen.StageSize, waitsForDisplay: false);
            Console.WriteLine($"{Screen.WindowPixels} pixels, drawn {(window.UsesOpenGl ? "with" : "without")} OpenGL");
            Renderer.WorkAhead();
            var meter = new FrameMeter(window);
            CrowdBench.Run(meter, report);
            PaintingBench.Run(meter, report);
        }
        catch (WindowException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        return report.AllMet ? 0 : 1;
    }
}
