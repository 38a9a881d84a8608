/*
 * Builds the "bench" command and runs the wanted sections in one fixed order, whatever order they
 * were typed in. Journeys and scenes are played by a shared PlayBench, while memory, crowd,
 * painting and building each get a host and window of their own. One BenchReport gathers the
 * verdicts, and its AllMet becomes the exit code.
 */
using System.CommandLine;
using LittleLadle.Desktop;

namespace LittleLadle.Playtest;

/// <summary>"bench": measures the game in a real window, and exits 0 only when every figure is within its goal.</summary>
static class BenchVerb
{
    const string Launch = "launch";
    const string Play = "play";
    const string Memory = "memory";
    const string Crowd = "crowd";
    const string Painting = "painting";
    const string Building = "building";

    static readonly string[] Sections = [Launch, Play, Memory, Crowd, Painting];

    /// <summary>These only measure what no child is likely to make, so a full run leaves them out.</summary>
    static readonly string[] Extremes = [Building];

    static readonly string[] Known = [.. Sections, .. Extremes];

    /// <summary>These only go over the ground of other journeys again, so a full run leaves them out.</summary>
    static readonly string[] Repeats = ["feast", "town", "dough", "cake", "jerky"];

    public static Command Create()
    {
        var what = new Argument<string[]>("WHAT")
        {
            Description = $"Journeys, scenes, or any of: {string.Join(", ", Known)}.",
            DefaultValueFactory = _ => Sections,
        };
        var game = new Option<string>("--game")
        {
            Description = "The program whose launch is timed, such as a published one.",
            DefaultValueFactory = _ => Path.Join(AppContext.BaseDirectory, typeof(DesktopGame).Assembly.GetName().Name),
        };
        var verb = new Command("bench", "Start-up, frame times, allocation and memory, beside a bare window.")
        {
            what,
            game,
        };
        verb.SetAction(given => Run(given.GetRequiredValue(what), given.GetRequiredValue(game)));
        return verb;
    }

    static int Run(string[] wanted, string game)
    {
        DesktopGame.BeginWarmUp();
        var report = new BenchReport();
        try
        {
            if (wanted.Contains(Launch))
                LaunchBench.Run(game, report);
            // A word outside Known is taken for a journey or a scene, so "bench town" measures
            // play although "play" was not asked for.
            if (wanted.Contains(Play) || wanted.Except(Known).Any())
                MeasurePlay(wanted, report);
            if (wanted.Contains(Memory))
                InNewWindow(MemoryBench.Run, report);
            if (wanted.Contains(Crowd))
                InNewWindow(CrowdBench.Run, report);
            if (wanted.Contains(Painting))
                InNewWindow(PaintingBench.Run, report);
            if (wanted.Contains(Building))
                InNewWindow(BuildingBench.Run, report);
        }
        // Without a display nothing can be measured, and the one line says so, as the game does.
        catch (Exception exception) when (exception is WindowException or LaunchException)
        {
            // Figures printed before the failure stay on the console, and the exit code is the
            // same 1 as for a missed goal.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        return report.AllMet ? 0 : 1;
    }

    static void MeasurePlay(string[] wanted, BenchReport report)
    {
        // This comes before the first frame is played, or compiling the game's methods would be
        // counted in the frame times.
        CompiledAhead.Ensure();
        var bench = new PlayBench(report);
        // Except also drops duplicates, so "town town" is played once. A name that no journey
        // bears becomes a visit to the scene of that name.
        foreach (string name in wanted.Except(Known))
            bench.Play(Journey.All.FirstOrDefault(journey => journey.Name == name) ?? new SceneVisit(name));
        if (wanted.Contains(Play))
        {
            // Repeats are only left out here: "play town" still plays the town, through the loop
            // above.
            foreach (var journey in Journey.All.ExceptBy(Repeats, journey => journey.Name))
                bench.Play(journey);
            // Where asks HasSeen just before each visit, not all at once beforehand, so a scene
            // that the journeys or an earlier visit have shown is not visited again.
            foreach (string scene in AllScenes().Where(scene => !bench.HasSeen(scene)))
                bench.Play(new SceneVisit(scene));
        }
        bench.Report();
        // The peak covers the whole life of the process, so it is read before the later sections
        // can raise it.
        MemoryBench.ReportPeak(report);
    }

    static string[] AllScenes()
    {
        using var host = new Host();
        Content.Install();
        // The names are copied to an array while the host still lives, since it is disposed on
        // return.
        return [.. SceneCatalog.Names];
    }

    static void InNewWindow(Action<FrameMeter, BenchReport> measure, BenchReport report)
    {
        // Disposal runs in reverse, so the window closes before its host goes.
        using var host = new Host();
        using var meter = new FrameMeter();
        measure(meter, report);
    }
}
