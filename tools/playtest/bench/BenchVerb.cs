using System.CommandLine;
using LittleLadle.Desktop;

namespace LittleLadle.Playtest;

/// <summary>"bench": measures the game in a real window, and exits 0 only when every figure is within its goal.</summary>
static class BenchVerb
{
    public static Command Create()
    {
        var game = new Option<string>("--game")
        {
            Description = "The program whose launch is timed, such as a published one.",
            DefaultValueFactory = _ => Path.Join(AppContext.BaseDirectory, typeof(DesktopGame).Assembly.GetName().Name),
        };
        var verb = new Command("bench", "Start-up, frame times, allocation and memory, beside a bare window.") { game };
        verb.SetAction(given => Run(given.GetRequiredValue(game)));
        return verb;
    }

    static int Run(string game)
    {
        WarmUp.Begin();
        var report = new BenchReport();
        using var host = new Host();
        try
        {
            using var window = new GameWindow(Screen.StageSize, waitsForDisplay: false);
            Console.WriteLine($"{Screen.WindowPixels} pixels, drawn {(window.UsesOpenGl ? "with" : "without")} OpenGL");
            Renderer.WorkAhead();
            var meter = new FrameMeter(window);
            long bareMemory = LaunchBench.Run(game, report);
            Content.Install();
            SceneBench.Run(meter, report, bareMemory);
            while (World.Roots is [var leftOver, ..])
                leftOver.DestroyNow();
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
