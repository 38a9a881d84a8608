using System.Buffers.Binary;
using System.Diagnostics;

namespace LittleLadle.Tests;

/// <summary>An X server of its own, on which the real program can be run, clicked and looked at.</summary>
sealed class VirtualDesktop : IDisposable
{
    /// <summary>How long the real game may take over anything, on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("little-ladle-");
    readonly Process server;
    readonly string display;
    Process? game;

    public VirtualDesktop(int width, int height)
    {
        server = Start(
            "Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName]
        );
        display = $":{server.StandardOutput.ReadLine()}";
    }

    public static bool IsAvailable => new[] { "Xvfb", "xdotool" }.All(IsOnPath);

    public string DataDir => Path.Join(folder.FullName, "data");

    /// <summary>Runs the program without a display, or on the one that the environment given names.</summary>
    public static Process StartGame(string[] options, params (string Name, string Value)[] environment) =>
        Start(
            "dotnet",
            [typeof(Desktop.DesktopGame).Assembly.Location, .. options],
            [("SDL_AUDIO_DRIVER", "dummy"), .. environment]
        );

    /// <summary>Runs the playtester here.</summary>
    public Process RunPlaytester(params string[] arguments) => game = StartPlaytester(arguments, ("DISPLAY", display));

    /// <summary>Runs the playtester without a display, unless one is given.</summary>
    public static Process StartPlaytester(string[] arguments, params (string Name, string Value)[] environment) =>
        Start(
            "dotnet",
            [typeof(Playtest.Journey).Assembly.Location, .. arguments],
            [("SDL_AUDIO_DRIVER", "dummy"), .. environment]
        );

    public Process Play(string[] options, params (string Name, string Value)[] environment) =>
        game = StartGame([.. options, "--data-dir", DataDir], [("DISPLAY", display), .. environment]);

    public void Click(Vector2 pixel) => Run("xdotool", "mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    public void AskGameToEnd() => Run("sh", "-c", $"kill {game!.Id}");

    /// <summary>Red, green and blue from 0 to 255, read from the server's screen, which it keeps as an XWD file.</summary>
    public Vector3 ColourAt(Vector2 pixel)
    {
        const int HeaderSize = 0,
            BytesPerLine = 48,
            PaletteCount = 76,
            PaletteEntrySize = 12;
        byte[] screen = File.ReadAllBytes(Path.Join(folder.FullName, "Xvfb_screen0"));
        int at =
            Field(HeaderSize)
            + Field(PaletteCount) * PaletteEntrySize
            + (int)pixel.Y * Field(BytesPerLine)
            + (int)pixel.X * 4;
        return new(screen[at + 2], screen[at + 1], screen[at]);

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(offset));
    }

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        // Asked to end, it removes its socket; killed, it would not.
        Run("sh", "-c", $"kill {server.Id}");
        server.WaitForExit();
        folder.Delete(recursive: true);
    }

    void Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments, ("DISPLAY", display));
        process.WaitForExit();
    }

    static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(dir => File.Exists(Path.Join(dir, program)));

    static Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The tester's own desktop is never used.
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = ("", "none");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
