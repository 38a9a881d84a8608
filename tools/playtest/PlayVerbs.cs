/*
 * Builds the commands that list the journeys, play one, or play one with random input over a run
 * of seeds. Play and Mash hand their own options and a runner to Verb, which adds the argument and
 * options they share and turns the parsed command line into a PlayOptions. The runner refines that
 * in a copy, plays the journey and passes the outcomes to Report, whose result becomes the exit
 * code.
 */
using System.CommandLine;

namespace LittleLadle.Playtest;

/// <summary>"list", "play" and "mash": the journeys, played without a window.</summary>
public static class PlayVerbs
{
    const int FailuresShown = 3;

    /// <summary>
    /// Without wild play the rate is the first one, 60. With it the remainder of the seed picks:
    /// seeds 1, 2 and 3 give 15, 144 and 60. A new order or length would make a known seed replay
    /// at another rate.
    /// </summary>
    static readonly int[] FrameRates = [60, 15, 144];

    public static Command List()
    {
        var verb = new Command("list", "Names the journeys.");
        verb.SetAction(_ =>
        {
            foreach (var journey in Journey.All)
                Console.WriteLine($"{journey.Name, -14}{journey.Story}");
        });
        return verb;
    }

    public static Command Play()
    {
        var hesitant = new Option<bool>("--hesitant")
        {
            Description = "Wait 8 s before each action; fail if nothing shows it meanwhile.",
        };
        var inWindow = new Option<bool>("--window")
        {
            Description = "In the real window, with real mouse events (X11 and xdotool).",
        };
        return Verb(
            "play",
            "Plays a journey from the start screen to its goal.",
            [hesitant, inWindow],
            (given, journey, options) =>
                Report([
                    journey.Play(
                        options with
                        {
                            Hesitant = given.GetValue(hesitant),
                            InWindow = given.GetValue(inWindow),
                        }
                    ),
                ])
        );
    }

    public static Command Mash()
    {
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds, from --seed on.",
            DefaultValueFactory = _ => 1,
        };
        var wild = new Option<bool>("--wild")
        {
            Description = "Also Escape, the menu, resizing and minimising, at 60, 15 and 144 frames a second.",
        };
        // With --seed 5 and --seeds 3, the seeds are 5, 6 and 7. Only the first keeps the Shots
        // folder; the others get null, since all would share that one folder.
        return Verb(
            "mash",
            "Plays a journey with bursts of random taps, wild drags and early releases.",
            [seeds, wild],
            (given, journey, options) =>
                Report(
                    journey.PlayAll(
                        Enumerable
                            .Range(options.Seed, given.GetValue(seeds))
                            .Select(seed =>
                                Mashing(
                                    options with
                                    {
                                        Shots = seed == options.Seed ? options.Shots : null,
                                    },
                                    seed,
                                    given.GetValue(wild)
                                )
                            )
                    )
                )
        );
    }

    /// <summary>The conditions of one seed of "mash".</summary>
    public static PlayOptions Mashing(PlayOptions options, int seed, bool wild) =>
        options with
        {
            Seed = seed,
            Mischief = wild ? Mischief.Wild : Mischief.Mashing,
            FramesPerSecond = FrameRates[wild ? Math.Abs(seed) % FrameRates.Length : 0],
        };

    static Command Verb(
        string name,
        string description,
        Option[] more,
        Func<ParseResult, Journey, PlayOptions, int> run
    )
    {
        var journey = new Argument<string>("JOURNEY").AcceptOnlyFromAmong([.. Journey.All.Select(known => known.Name)]);
        var seed = new Option<int>("--seed");
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong(
            "en",
            "zh"
        );
        var shots = new Option<string?>("--shots")
        {
            Description = "A folder for a frame before, during and after each action, and contact sheets.",
        };
        var size = new Option<int[]>("--size")
        {
            Description = "The window's width and height.",
            Arity = new(2, 2),
            AllowMultipleArgumentsPerToken = true,
        };
        var verb = new Command(name, description) { journey, seed, language, shots, size };
        // The runners look up their values by these same Option objects, so each one has to be on
        // the command before it is parsed.
        Array.ForEach(more, verb.Add);
        // Without --size there are no two values for the pattern to match, so the window takes the
        // size of the stage.
        verb.SetAction(given =>
            run(
                given,
                Journey.Named(given.GetRequiredValue(journey)),
                new()
                {
                    Seed = given.GetValue(seed),
                    Language = given.GetRequiredValue(language),
                    Shots = given.GetValue(shots),
                    Window = given.GetValue(size) is [var width, var height] ? new(width, height) : Screen.StageSize,
                }
            )
        );
        return verb;
    }

    /// <summary>
    /// Prints the outcomes and turns them into an exit code: 0 if none failed, which holds for an
    /// empty array too, otherwise 1.
    /// </summary>
    static int Report(Outcome[] outcomes)
    {
        var failed = Array.FindAll(outcomes, outcome => !outcome.Passed);
        // A lone run also shows its diary: all of it after a success; after a failure, up to 100
        // entries that come before the last LastDeeds ones.
        if (outcomes is [var only])
            Console.WriteLine(
                string.Join('\n', only.Passed ? only.Diary : only.Diary.SkipLast(Outcome.LastDeeds).TakeLast(100))
            );
        // A lone outcome is printed whether it passed or not. Of several, only the first failures
        // are, but the line of seeds below names every failed one, so each can be replayed with
        // --seed.
        foreach (var outcome in outcomes.Length == 1 ? outcomes : failed.Take(FailuresShown))
            Console.WriteLine($"{outcome}\n");
        if (failed.Length > 0)
            Console.WriteLine($"Seeds that failed: {string.Join(' ', failed.Select(outcome => outcome.Options.Seed))}");
        Console.WriteLine($"{outcomes.Length - failed.Length} of {outcomes.Length} reached the goal.");
        return failed.Length == 0 ? 0 : 1;
    }
}
