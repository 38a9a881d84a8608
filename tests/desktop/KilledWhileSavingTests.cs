using System.Diagnostics;
using Xunit.Abstractions;

namespace LittleLadle.Tests;

/// <summary>The real program is killed as it writes its save. Set LADLE_KILLS for a longer run than the usual few.</summary>
public class KilledWhileSavingTests(ITestOutputHelper output) : HostTest
{
    const string Treasure = "PassLv1";
    const string Muted = "BGMMute";

    static readonly Vector2 Window = new(667, 375);

    /// <summary>About as long as a write with its flush and its renames takes.</summary>
    static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(4);

    [WindowTheory]
    [InlineData(4)]
    public void The_next_start_finds_the_old_save_or_the_new_one(int usualKills)
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable("LADLE_KILLS"), out int asked) ? asked : usualKills;
        using var desktop = new VirtualDesktop((int)Window.X, (int)Window.Y);
        var musicButton = PrepareSave(desktop.DataDir);
        var (chance, foundNew) = (new Random(1), 0);
        for (int i = 0; i < kills; i++)
        {
            int before = Preferences.GetInt(Muted);
            KillInItsNextSave(desktop, musicButton, LongestDelay * chance.NextDouble());
            Restart();

            Assert.Equal(1, Preferences.GetInt(Treasure));
            Assert.Empty(Logged.Warnings);
            foundNew += Preferences.GetInt(Muted) == before ? 0 : 1;
        }
        output.WriteLine($"{kills} kills: {foundNew} left the new save and {kills - foundNew} the old one.");
    }

    static void KillInItsNextSave(VirtualDesktop desktop, Vector2 musicButton, TimeSpan delay)
    {
        var game = desktop.Play(["--size", $"{Window.X}x{Window.Y}"]);
        using var watcher = new FileSystemWatcher(desktop.DataDir, "*.tmp")
        {
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.Size,
        };
        watcher.Created += (_, _) => KillSoon();
        watcher.Changed += (_, _) => KillSoon();
        watcher.EnableRaisingEvents = true;
        for (var waited = Stopwatch.StartNew(); !game.WaitForExit(800); desktop.Click(musicButton))
            Assert.True(waited.Elapsed < VirtualDesktop.Patience, "The game never saved.");
        Assert.Equal(128 + 9, game.ExitCode);

        void KillSoon()
        {
            // A sleep would be too coarse.
            for (var since = Stopwatch.StartNew(); since.Elapsed < delay; ) { }
            game.Kill();
        }
    }

    /// <summary>Leaves a save with a medal in it, and returns the pixel of the start screen's music button.</summary>
    Vector2 PrepareSave(string folder)
    {
        Folders.Data = new(new LocalDisk(), folder);
        Preferences.SetInt(Treasure, 1);
        Preferences.SetInt("Privacy consent", 1);
        Screen.WindowPixels = Window;
        Content.Install();
        SceneDirector.Load(SceneNames.Start);
        Wait(5);
        var pixel = Screen.ToWindow(Screen.FromWorld(World.Find("Music")!.Position));
        Restart();
        return pixel;
    }
}
