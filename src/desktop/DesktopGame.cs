using System.Runtime.InteropServices;

namespace LittleLadle.Desktop;

/// <summary>One run of the game in a window, from its options to its last frame.</summary>
public static class DesktopGame
{
    /// <summary>Logged once the first frame is on the screen.</summary>
    public const string FirstPictureLine = "The first picture is up.";

    const string IconPicture = "ui/app-icon";
    const float IconPixels = 128;

    /// <summary>Returns the program's exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        WarmUp.Begin();
        using var host = new Host();
        Log.Logger = new ConsoleLog(options.LogLevel);
        Content.Install();
        string scene = options.Scene ?? SceneNames.Start;
        if (!SceneCatalog.Has(scene))
        {
            Console.Error.WriteLine(
                $"There is no scene \"{scene}\". There are: {string.Join(", ", SceneCatalog.Names)}."
            );
            return GameCommand.UsageError;
        }
        try
        {
            using var window = new GameWindow(options.Size, options.Fullscreen);
            using var services = new DesktopServices(options.DataDir);
            using var interrupt = CloseOn(PosixSignal.SIGINT);
            using var terminate = CloseOn(PosixSignal.SIGTERM);
            Apply(options);
            Renderer.WorkAhead();
            SceneDirector.Load(scene);
            var icon = Art.Get(IconPicture);
            using (var picture = icon.Rasterise(IconPixels / icon.Size.X))
                window.SetIcon(picture);
            RunFrames(host, window);
            return 0;
        }
        catch (WindowException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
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

    static void RunFrames(Host host, GameWindow window)
    {
        var pacer = new FramePacer();
        var draw = () =>
        {
            Renderer.Draw(window.BeginFrame());
            window.Present();
        };
        Host.AtEndOfFrame(() => Log.Info(FirstPictureLine));
        while (!host.WantsToQuit)
        {
            // The wait comes first, so that the frame shows the pointer where it is now.
            float seconds = pacer.AwaitFrame(window.RefreshPeriod);
            window.TakeEvents();
            if (window.IsMinimised)
            {
                Rest(host, window);
                pacer.Restart();
            }
            else
                host.Step(seconds, draw);
        }
    }

    /// <summary>Nothing moves or sounds until the window is back.</summary>
    static void Rest(Host host, GameWindow window)
    {
        host.SetInBackground(true);
        while (window.IsMinimised && !host.WantsToQuit)
        {
            GameWindow.WaitForEvent();
            window.TakeEvents();
        }
        host.SetInBackground(false);
    }

    /// <summary>Lets a signal end the run as the close button does, so that the save is written.</summary>
    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            GameWindow.AskToClose();
        });
}
