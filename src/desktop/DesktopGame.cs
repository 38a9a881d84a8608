using System.Runtime.InteropServices;

namespace LittleLadle.Desktop;

/// <summary>One run of the game in a window, from its options to its last frame.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>Logged once the first frame is on the screen.</summary>
    public const string FirstPictureLine = "The first picture is up.";

    const string IconPicture = "ui/app-icon";
    const float IconPixels = 128;

    readonly DesktopServices services;
    readonly FramePacer pacer = new();
    readonly Action draw;

    /// <summary>Opens the window on the first scene of the current run, whose content is installed.</summary>
    /// <exception cref="WindowException">There is no display.</exception>
    public DesktopGame(LaunchOptions options)
    {
        Window = new(options.Size, options.Fullscreen);
        services = new(options.DataDir);
        draw = Draw;
        Apply(options);
        Renderer.WorkAhead();
        SceneDirector.Load(options.Scene ?? SceneNames.Start);
        PutUpIcon();
        Host.AtEndOfFrame(() => Log.Info(FirstPictureLine));
        pacer.Restart();
    }

    public GameWindow Window { get; }

    /// <summary>Starts on what the first frames would otherwise do themselves, on other threads.</summary>
    public static void BeginWarmUp()
    {
        WarmUp.Begin();
        ReflectionAhead.Begin(typeof(Content).Assembly, typeof(MyMessage).Assembly, typeof(Behaviour).Assembly);
    }

    /// <summary>Plays until the window is closed, and returns the program's exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        Rehearsal.Of(options.Scene ?? SceneNames.Start);
        BeginWarmUp();
        using var host = new Host();
        Log.Logger = new ConsoleLog(options.LogLevel);
        Content.Install();
        if (options.Scene is { } scene && !SceneCatalog.Has(scene))
        {
            Console.Error.WriteLine(
                $"There is no scene \"{scene}\". There are: {string.Join(", ", SceneCatalog.Names)}."
            );
            return GameCommand.UsageError;
        }
        try
        {
            using var game = new DesktopGame(options);
            using var interrupt = CloseOn(PosixSignal.SIGINT);
            using var terminate = CloseOn(PosixSignal.SIGTERM);
            while (!host.WantsToQuit)
                game.PlayFrame();
            return 0;
        }
        catch (WindowException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Waits until the next frame is due, and plays it.</summary>
    public void PlayFrame()
    {
        // The wait comes first, so that the frame shows the pointer where it is now.
        float seconds = pacer.AwaitFrame(Window.RefreshPeriod);
        Window.TakeEvents();
        if (Window.IsMinimised)
            Rest();
        else
            Host.Current.Step(seconds, draw);
    }

    public void Dispose()
    {
        services.Dispose();
        Window.Dispose();
    }

    static void Apply(LaunchOptions options)
    {
        Dice.Seed(options.Seed ?? Random.Shared.Next());
        LaunchAddresses.Store = options.StoreUrl;
        LaunchAddresses.AppList = options.AppListUrl;
        LaunchAddresses.Privacy = options.PrivacyUrl;
        if (options.Language is { } language)
            MyAppLanguage.Set(language == "zh" ? MyAppLanguageType.Chinese : MyAppLanguageType.English);
    }

    /// <summary>Lets a signal end the run as the close button does, so that the save is written.</summary>
    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            GameWindow.AskToClose();
        });

    /// <summary>Drawn on another thread, and put up in the first frame after it is ready: the first picture does not wait.</summary>
    void PutUpIcon()
    {
        var inbox = Inbox.Current;
        Task.Run(() =>
        {
            var icon = Art.Get(IconPicture);
            var picture = icon.Rasterise(IconPixels / icon.Size.X);
            inbox.Post(() =>
            {
                using (picture)
                    Window.SetIcon(picture);
            });
        });
    }

    void Draw()
    {
        Renderer.Draw(Window.BeginFrame());
        Window.Present();
    }

    /// <summary>Nothing moves or sounds until the window is back.</summary>
    void Rest()
    {
        var host = Host.Current;
        host.SetInBackground(true);
        while (Window.IsMinimised && !host.WantsToQuit)
        {
            GameWindow.WaitForEvent();
            Window.TakeEvents();
        }
        host.SetInBackground(false);
        pacer.Restart();
    }
}
