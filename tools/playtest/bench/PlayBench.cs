/*
 * Plays journeys with this bench handed to them in their options, and prints what was gathered
 * under each scene's name. Figures come into being through Of, the first time a scene is asked
 * for, and Report reads them at the end, so Report belongs after the last Play. One list of
 * columns feeds both the table, with a row for each scene, and the list of worst scenes below it.
 */
namespace LittleLadle.Playtest;

/// <summary>The child plays journeys in the window, and every frame is put down to its scene.</summary>
sealed class PlayBench(BenchReport report)
{
    /// <summary>
    /// The number is the limit. The table marks a value above it, and the list of worst scenes
    /// passes it on, so a column added here turns up in both.
    /// </summary>
    static readonly Column[] Columns =
    [
        new("work", "own work in the busiest 10 s, 99th percentile", "ms", 2, scene => scene.BusiestWork),
        new("whole", "a whole frame in them, 99th percentile", "ms", 16.7, scene => scene.BusiestWhole),
        new("longest", "the longest frame in play", "ms", 50, scene => scene.Frames.Whole.Longest),
        new("loading", "the longest loading", "ms", 500, scene => scene.Loads.Longest),
        new("q. alloc", "quiet frames that allocate", "frames", 0, scene => scene.Quiet.Allocating),
        new("s. alloc", "still frames that allocate", "frames", 0, scene => scene.Still.Allocating),
    ];

    /// <summary>
    /// Keeps the order in which scenes were first asked for, which is the order of the rows.
    /// </summary>
    readonly OrderedDictionary<string, SceneFigures> scenes = [];

    /// <summary>A window that draws one picture, measured for a second after each run.</summary>
    public SceneFigures Bare { get; } = new();

    public LongFrames Longest { get; } = new();

    public bool HasSeen(string scene) => scenes.ContainsKey(scene);

    /// <summary>
    /// Asking for an unknown scene stores empty figures for it, and so adds a row to the report.
    /// HasSeen asks without that effect.
    /// </summary>
    public SceneFigures Of(string scene) => scenes.TryGetValue(scene, out var known) ? known : scenes[scene] = new();

    public void Play(Journey journey)
    {
        // A failed journey is reported, but the figures it has added by then stay in.
        var outcome = journey.Play(new() { Bench = this });
        if (!outcome.Passed)
            report.Failure($"{journey.Name}: {outcome}");
    }

    public void Report()
    {
        // MaxBy below would throw on an empty dictionary, as its entries are a value type.
        if (scenes.Count == 0)
            return;
        report.Heading("In play (quiet: nothing is touched or spawned; still: no timed action comes due either)");
        report.Row(["frames", "quiet", .. Columns.Select(column => column.Title)], "");
        report.Row(Cells(Bare), "a bare window");
        foreach (var (name, figures) in scenes)
            report.Row(Cells(figures), name);

        report.Heading("The worst scene for each figure");
        foreach (var column in Columns)
        {
            // On a tie MaxBy keeps the first entry, so a column that is 0 everywhere names the
            // scene seen first.
            var (name, worst) = scenes.MaxBy(scene => column.Read(scene.Value));
            report.Figure(column.Meaning, column.Read(worst), column.Unit, column.AtMost, remark: name);
        }
        var (quiet, beside) = (
            scenes.Values.Sum(scene => scene.Quiet.Allocating),
            scenes.Values.Sum(scene => scene.Quiet.AllocatingBesideCollector)
        );
        report.Figure("  quiet frames that allocate, in all scenes", quiet, "frames", 0);
        report.Figure("  of them, while a full collection began or ended", beside, "frames");
        Longest.Report(report);
    }

    /// <summary>
    /// The first two cells must stay in step with the two headings that Report writes before the
    /// column titles. Only a value above its limit is marked, and the test uses the unrounded
    /// value: 16.704 against 16.7 prints as "! 16.7".
    /// </summary>
    static string[] Cells(SceneFigures scene) =>
        [
            $"{scene.Frames.Whole.Count}",
            $"{scene.Quiet.Frames}",
            .. Columns.Select(column => $"{(column.Read(scene) > column.AtMost ? "! " : "")}{column.Read(scene):0.##}"),
        ];

    sealed record Column(string Title, string Meaning, string Unit, double AtMost, Func<SceneFigures, double> Read);
}
