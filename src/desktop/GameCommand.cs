/*
 * Turns the arguments into a LaunchOptions and hands it to the play callback, whose result becomes
 * the exit code. Run declares each option through Add, and those whose text needs checking get a
 * Parse method. A bad value goes through Refuse, which records an error on the parse result. Run
 * looks at those errors before it invokes anything, so play starts only when parsing left none.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Microsoft.Extensions.Logging;

namespace LittleLadle.Desktop;

/// <summary>The program's command line.</summary>
public static class GameCommand
{
    /// <summary>
    /// DesktopGame.Play also returns this for an unknown scene; a window that cannot open gives 1
    /// instead.
    /// </summary>
    public const int UsageError = 2;

    const int LargestWindow = 8192;

    /// <summary>Plays with the options given, or answers --help, --version or a mistake. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play, TextWriter errors)
    {
        var command = new RootCommand("Little Ladle (小汤勺): cooking, shop-keeping and dress-up for small children.");
        // The name is not checked here: DesktopGame.Play does that once the content is installed.
        var scene = Add<string>("--scene", "NAME", "Open this scene in place of the start screen.");
        var language = Add<string>(
            "--language",
            "en|zh",
            "Switch to English or Chinese; the choice is saved.",
            ParseLanguage
        );
        var dataDir = Add<string>(
            "--data-dir",
            "DIR",
            "Keep the save here, not in the user's data folder.",
            ParseFolder
        );
        var size = Add<Vector2?>("--size", "WxH", "The window's size, such as 1280x720.", ParseSize);
        var fullscreen = Add<bool>("--fullscreen", null, "Fill the screen.");
        // Nullable, so that --seed 0 differs from no seed, for which the game picks a random one.
        var seed = Add<int?>("--seed", "N", "Fix the game's chances, to play the same game again.", ParseSeed);
        // Nullable because the plain default of LogLevel is Trace; null becomes Warning below.
        var logLevel = Add<LogLevel?>(
            "--log-level",
            "information|warning|error|none",
            "What to log; warning if unset.",
            ParseLevel
        );
        var store = Add<Uri>("--store-url", "URL", "The store page, which the rating button opens.", ParseAddress);
        var appList = Add<Uri>("--app-list-url", "URL", "The server that lists more games.", ParseAddress);
        var privacy = Add<Uri>("--privacy-url", "URL", "A privacy page in place of the one shipped.", ParseAddress);

        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetValue(scene),
                    given.GetValue(language),
                    given.GetValue(dataDir),
                    given.GetValue(size),
                    given.GetValue(fullscreen),
                    given.GetValue(seed),
                    given.GetValue(logLevel) ?? LogLevel.Warning,
                    given.GetValue(store),
                    given.GetValue(appList),
                    given.GetValue(privacy)
                )
            )
        );
        var parsed = command.Parse(args);
        // An empty list fails the pattern and goes on to Invoke; otherwise the first error alone
        // is printed and play is not called.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke();
        errors.WriteLine($"{first.Message} See --help.");
        return UsageError;

        Option<T> Add<T>(string name, string? valueName, string description, Func<ArgumentResult, T?>? parse = null)
        {
            var option = new Option<T>(name) { HelpName = valueName, Description = description };
            if (parse is not null)
                option.CustomParser = parse;
            command.Options.Add(option);
            return option;
        }
    }

    /// <summary>
    /// Case counts, so EN is refused. DesktopGame takes whatever is not zh as English, so other
    /// languages must stop here.
    /// </summary>
    static string? ParseLanguage(ArgumentResult given) =>
        given.Tokens[0].Value is "en" or "zh" ? given.Tokens[0].Value : Refuse<string>(given, "en or zh");

    static string? ParseFolder(ArgumentResult given) =>
        string.IsNullOrWhiteSpace(given.Tokens[0].Value) ? Refuse<string>(given, "a folder") : given.Tokens[0].Value;

    static int? ParseSeed(ArgumentResult given) =>
        int.TryParse(given.Tokens[0].Value, out int seed) ? seed : Refuse<int?>(given, "a whole number");

    /// <summary>
    /// TryParse also takes numbers, so 9 parses; IsDefined then turns it down, as no level has that
    /// value.
    /// </summary>
    static LogLevel? ParseLevel(ArgumentResult given) =>
        Enum.TryParse(given.Tokens[0].Value, ignoreCase: true, out LogLevel level) && Enum.IsDefined(level)
            ? level
            : Refuse<LogLevel?>(given, "information, warning, error or none");

    /// <summary>
    /// 1280x720 becomes [1280, 720]. A missing or third side breaks the two-element pattern, and
    /// 1280x9000 becomes [1280, 0], which fails the test above zero.
    /// </summary>
    static Vector2? ParseSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x', 'X').Select(Side).ToArray() is [> 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : Refuse<Vector2?>(given, "a size such as 1280x720");

    static int Side(string text) => int.TryParse(text, out int pixels) && pixels <= LargestWindow ? pixels : 0;

    static Uri? ParseAddress(ArgumentResult given) =>
        Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : Refuse<Uri>(given, "an http or https address");

    /// <summary>
    /// The default returned only satisfies the parser's signature: the added error keeps it from
    /// reaching play.
    /// </summary>
    static T? Refuse<T>(ArgumentResult given, string expected)
    {
        given.AddError($"{given.Argument.Name} takes {expected}, not '{given.Tokens[0].Value}'.");
        return default;
    }
}
