/*
 * Measures the building scene twice, first with its blocks spread out and then with all of them on
 * one spot. Each round stores a made-up save, loads the scene, lets it settle and then has Carry
 * drag a new block about with the pointer. SavedBuildings makes the save as text, and its Key and
 * Of are public, so other code can store the same building.
 */
namespace LittleLadle.Playtest;

/// <summary>The building game with hundreds of saved blocks, while the child carries another one over them.</summary>
static class BuildingBench
{
    const int Blocks = 500;
    const int WarmUpFrames = 120;
    const int Frames = 600;
    const double MostWork = 2;
    const double LongestFrame = 50;

    public static void Run(FrameMeter meter, BenchReport report)
    {
        Content.Install();
        foreach (bool heaped in (bool[])[false, true])
        {
            // The save must be stored before the load begins, so that the scene finds these blocks
            // and not those of the round before.
            Preferences.SetString(SavedBuildings.Key, SavedBuildings.Of(Blocks, heaped));
            var load = SceneDirector.LoadInBackground(BuildScene.Name)!;
            var loading = new Samples();
            while (!load.IsDone)
                loading.Add(meter.Play().Work);
            // These frames are played but not kept, so that what still happens just after loading
            // stays out of the figures.
            for (int frame = 0; frame < WarmUpFrames; frame++)
                meter.Play();
            var (carrying, compared) = Carry(meter);

            report.Heading($"The building game with {Blocks} saved blocks {(heaped ? "in one heap" : "spread out")}");
            report.Figure("the longest frame of its loading, own work", loading.Longest, "ms");
            report.Figure("own work while a block is carried, median", carrying.Work.Median, "ms");
            // Of 600 frames about six may take longer than the goal without missing it, whereas
            // one slow frame is enough to miss the goal for the longest whole frame.
            report.Figure(
                "own work while a block is carried, 99th percentile",
                carrying.Work.Percentile(99),
                "ms",
                MostWork
            );
            report.Figure("the longest whole frame while it is carried", carrying.Whole.Longest, "ms", LongestFrame);
            report.Figure(
                "pairs of shapes compared in a frame, most",
                compared,
                "pairs",
                remark: $"of {HitShapes.Count} shapes"
            );
        }
    }

    /// <summary>Takes a block from the palette and goes round and round over the site with it, then puts it down.</summary>
    static (FrameTimes Frames, int MostCompared) Carry(FrameMeter meter)
    {
        var cell = World.FindAll<PuzzleItemCreater>().First().Owner;
        var (from, middle) = (Screen.FromWorld(cell.Position), Screen.Size / 2 + new Vector2(-200, -40));
        var (frames, mostCompared) = (new FrameTimes(), 0);
        // One unrecorded frame is played with the pointer still on the palette, so that the press
        // is seen there before any movement.
        Pointer.Press(from);
        meter.Play();
        for (int frame = 0; frame < Frames; frame++)
        {
            // A round takes 200 frames, so the 600 frames make three.
            float turn = MathF.Tau * frame / 200;
            var round = middle + new Vector2(380 * MathF.Cos(turn), 150 * MathF.Sin(turn));
            // The first 30 frames lead from the palette to the ellipse: at frame 15 the pointer is
            // halfway, and from frame 30 on it stays on the curve.
            Pointer.Move(Vector2.Lerp(from, round, MathF.Min(1, frame / 30f)));
            frames.Add(meter.Play());
            mostCompared = Math.Max(mostCompared, HitShapes.PairsCompared);
        }
        // The release takes a frame to be answered, and that frame is not recorded either.
        Pointer.Release();
        meter.Play();
        return (frames, mostCompared);
    }
}

/// <summary>What the building game saves of a building of many blocks, heaped where taps send them or spread out.</summary>
public static class SavedBuildings
{
    public const string Key = "Puzzle";

    static readonly string[] Kinds = ["door", "window", "wall", "roof", "tower", "flag", "tree", "star"];

    public static string Of(int count, bool heaped)
    {
        // The fixed seed gives the same building on each run, so that figures can be compared.
        var dice = new Random(7);
        return string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var (x, y) = heaped ? (0, 0) : (dice.Next(-500, 200), dice.Next(-60, 200));
                    // With three dollar signs only triple braces insert a value, and the single
                    // ones stay as JSON. Each block ends in a bar, the last one too; block 9 is a
                    // "window", as 9 % 8 is 1.
                    return $$$"""{"key":"{{{Kinds[i % Kinds.Length]}}}","position":{"x":{{{x}}},"y":{{{y}}},"z":0},"angle":{"x":0,"y":0,"z":0},"scale":{"x":1,"y":1,"z":1}}|""";
                })
        );
    }
}
