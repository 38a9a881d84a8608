/*
 * Checks how GameCommand.Run reads a command line, without starting a game. The helper splits the
 * line at its spaces and passes a callback that keeps the options in place of playing. xUnit makes
 * a new instance for each case, so no options or errors are left from the one before.
 */
using LittleLadle.Desktop;
using Microsoft.Extensions.Logging;

namespace LittleLadle.Tests;

public class GameCommandTests
{
    readonly StringWriter errors = new();
    LaunchOptions? played;

    int Run(string line) =>
        GameCommand.Run(
            line.Split(' '),
            options =>
            {
                played = options;
                return 0;
            },
            errors
        );

    [Fact]
    public void Every_option_reaches_the_game()
    {
        Run(
            "--scene Map --language zh --data-dir save --size 800x450 --fullscreen --seed 7 --log-level information "
                + "--store-url https://a.example --app-list-url http://b.example --privacy-url https://c.example"
        );

        Assert.Equal(
            new(
                "Map",
                "zh",
                "save",
                new Vector2(800, 450),
                true,
                7,
                LogLevel.Information,
                new("https://a.example"),
                new("http://b.example"),
                new("https://c.example")
            ),
            played
        );
    }

    /// <summary>
    /// The space at the end of "--data-dir " counts: the split makes a second, empty argument of
    /// it, while "--size" alone has no value at all.
    /// </summary>
    [Theory]
    [InlineData("--size 800")]
    [InlineData("--size 0x450")]
    [InlineData("--size 800x99999")]
    [InlineData("--size")]
    [InlineData("--language fr")]
    [InlineData("--seed many")]
    [InlineData("--log-level loud")]
    [InlineData("--data-dir ")]
    [InlineData("--store-url file:///etc/passwd")]
    [InlineData("--colour")]
    public void A_bad_option_is_named_in_one_line_and_nothing_is_played(string line)
    {
        Assert.NotEqual(0, Run(line));

        Assert.Null(played);
        // TrimEnd takes off the last line break, which would otherwise count as a second line.
        Assert.Contains(line.Split(' ')[0], Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }
}
