/*
 * Starts the real programs and judges them from outside, by their pixels, exit codes, errors and
 * save. The first test renders the start screen in its own process to learn the place and colour
 * of the consent button, then waits for that colour in the real window and clicks there. The
 * second makes a start fail and expects a single line about it.
 */
using SkiaSharp;

namespace LittleLadle.Tests;

public class RealWindowTests : HostTest
{
    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_window_shows_the_start_screen_and_a_real_click_gives_consent(bool hasOpenGl)
    {
        // Of another shape than the stage, so that a click must be mapped.
        var (button, colour) = ConsentButtonIn(new(900, 600));
        using var desktop = new VirtualDesktop(900, 600);
        string save = Path.Join(desktop.DataDir, "preferences.json");
        var game = desktop.Play(
            ["--size", "900x600", "--language", "zh"],
            hasOpenGl ? [] : [("SDL_OPENGL_LIBRARY", "none")]
        );

        Await("the button to show", ShowsButton);
        // Again and again, since a panel that is still coming in may not take the pointer yet.
        Await("the consent to be saved", () =>
        {
            desktop.Click(button);
            // Until the first save there is no file, and reading it would throw.
            return File.Exists(save) && File.ReadAllText(save).Contains("Privacy consent");
        });
        Await("the button to go", () => !ShowsButton());
        desktop.AskGameToEnd();

        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        string[] log = game.StandardError.ReadToEnd().Split('\n');
        // Without OpenGL the game must still end with 0 but say so in its log; with it, that line
        // must be missing.
        Assert.Equal((0, !hasOpenGl), (game.ExitCode, log.Any(line => line.Contains("no OpenGL"))));
        Assert.DoesNotContain(log, line => line.StartsWith("Error"));

        // Allows for small differences in drawing: 6 off in each channel is a distance of 10.4 and
        // passes, 7 off is 12.1 and does not.
        bool ShowsButton() => Vector3.Distance(desktop.ColourAt(button), colour) < 12;

        void Await(string what, Func<bool> isSo)
        {
            for (var end = DateTime.UtcNow + VirtualDesktop.Patience; !isSo(); Thread.Sleep(100))
            {
                // Comes before the deadline, so that a game that has ended is reported with its
                // own errors and not as a wait in vain.
                if (game.HasExited)
                    Assert.Fail($"The game ended: {game.StandardError.ReadToEnd()}");
                Assert.True(DateTime.UtcNow < end, $"Waited in vain for {what}.");
            }
        }
    }

    [WindowTheory]
    [InlineData("game", "", "no display")]
    [InlineData("game", "--scene Attic", "no scene \"Attic\"")]
    [InlineData("playtester", "bench launch", "no display")]
    [InlineData("playtester", "bench memory", "no display")]
    public void What_keeps_the_game_or_the_bench_from_starting_is_said_in_one_line(
        string program,
        string options,
        string expected
    )
    {
        // Without this option, empty options would become one empty argument.
        string[] arguments = options.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var game =
            program == "game" ? VirtualDesktop.StartGame(arguments) : VirtualDesktop.StartPlaytester(arguments);

        // Read before the wait, since a program that fills the pipe would block and never exit.
        string errors = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>A pixel on the button's face, beside its words, and its colour: both from a run without a window.</summary>
    (Vector2 Pixel, Vector3 Colour) ConsentButtonIn(Vector2 window)
    {
        // Size and language must match those of the real run, or the pixel and its colour would
        // belong to another picture.
        Screen.WindowPixels = window;
        Content.Install();
        MyAppLanguage.Set(MyAppLanguageType.Chinese);
        SceneDirector.Load(SceneNames.Start);
        Wait(2);
        var pixel = Screen.ToWindow(Screen.FromWorld(World.Find("Agree")!.Rect!.WorldBounds.At(new(0.82f, 0.52f))));
        using var frame = Renderer.Snapshot();
        using var pixels = SKBitmap.FromImage(frame);
        var colour = pixels.GetPixel((int)pixel.X, (int)pixel.Y);
        return (pixel, new(colour.Red, colour.Green, colour.Blue));
    }
}
