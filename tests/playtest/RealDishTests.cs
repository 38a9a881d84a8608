/*
 * Runs the playtester as a separate process on a virtual desktop and expects exit code 0.
 */
namespace LittleLadle.Tests;

public class RealDishTests
{
    [WindowTheory]
    [InlineData("nougat")]
    public async Task A_dish_is_cooked_from_a_first_start_in_the_real_window_with_real_mouse_events(string journey)
    {
        using var desktop = new VirtualDesktop(800, 450);
        var playtester = desktop.RunPlaytester("play", journey, "--window", "--size", "800", "450");
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(8));

        // Both streams are read at once and before the wait for the exit, as a full pipe would
        // block the process.
        string[] said = await Task.WhenAll(
            playtester.StandardOutput.ReadToEndAsync(patience.Token),
            playtester.StandardError.ReadToEndAsync(patience.Token)
        );
        await playtester.WaitForExitAsync(patience.Token);

        Assert.True(playtester.ExitCode == 0, string.Concat(said));
    }
}
