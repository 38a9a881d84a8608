using Microsoft.Extensions.Logging;

namespace LittleLadle.Playtest;

/// <summary>The whole game without a window, from its start screen on, on a clock that is stepped by hand.</summary>
public sealed class GameRun : IDisposable
{
    readonly PlayOptions options;
    readonly LogBook log = new(LogLevel.Error);

    public GameRun(PlayOptions options)
    {
        this.options = options;
        Launch(savedData: null);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Host Host { get; private set; } = null!;

    public float FrameTime => 1f / options.FramesPerSecond;

    /// <summary>Seconds as the child lives them: whatever the time scale, and on through restarts.</summary>
    public double Now { get; private set; }

    public void Step()
    {
        Host.Step(FrameTime);
        Now += FrameTime;
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (double end = Now + seconds; Now < end; )
            Step();
    }

    /// <summary>Quits the app and starts it again, with nothing but what it saved.</summary>
    public void Restart()
    {
        Complain();
        var data = Folders.Data;
        Host.Dispose();
        Launch(data);
    }

    /// <summary>Fails if the game has logged an error, or asked for a sound that it does not have.</summary>
    public void Complain()
    {
        if (log.Errors.FirstOrDefault() is { } error)
            throw new PlaytestFailure($"The game logged an error: {error}");
        if (SoundGroupPlayer.UnknownNames.FirstOrDefault() is { } sound)
            throw new PlaytestFailure($"There is no sound group \"{sound}\".");
    }

    public void Dispose() => Host.Dispose();

    void Launch(Folder? savedData)
    {
        Host = new Host();
        Log.Logger = log;
        if (savedData is not null)
            Folders.Data = new(savedData.Disk, savedData.Root);
        Dice.Seed(options.Seed);
        Screen.WindowPixels = options.Window;
        SystemLanguage.Name = SystemLanguage.NameOf(options.Language);
        Content.Install();
        SceneDirector.Load(SceneNames.Start);
    }
}
