using Microsoft.Extensions.Logging;

namespace LittleLadle.Playtest;

/// <summary>The whole game from its start screen on, as the child's hand and her sense of time meet it.</summary>
public abstract class GameRun : IDisposable
{
    readonly LogBook log = new(LogLevel.Error);

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Host Host { get; private set; } = null!;

    public HashSet<string> ScenesSeen { get; } = [];

    /// <summary>The length of the latest frame.</summary>
    public float FrameTime { get; private set; }

    /// <summary>Seconds as the child lives them: whatever the time scale, and on through restarts.</summary>
    public double Now { get; private set; }

    /// <summary>When, on that clock, the scene began.</summary>
    public double SceneBeganAt { get; private set; }

    public static GameRun Start(PlayOptions options)
    {
        GameRun run =
            options.Bench is { } bench ? new MeasuredRun(options, bench)
            : options.InWindow ? new WindowRun(options)
            : new HeadlessRun(options);
        run.Launch();
        return run;
    }

    public abstract void Press(Vector2 screenPoint);

    public abstract void Move(Vector2 screenPoint);

    public abstract void Release();

    public static void Resize(Vector2 pixels) => Screen.WindowPixels = pixels;

    public static void Strike(Key key)
    {
        Keyboard.Press(key);
        Keyboard.Release(key);
    }

    /// <summary>The window goes away, taking the pointer with it, and comes back.</summary>
    public void Minimise()
    {
        Release();
        Host.SetInBackground(true);
        Host.SetInBackground(false);
    }

    public void Step()
    {
        PlayFrame();
        FrameTime = Clock.UnscaledDelta;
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
        Quit();
        Launch();
    }

    /// <summary>Fails if the game has logged an error, or asked for a sound that it does not have.</summary>
    public void Complain()
    {
        if (log.Errors.FirstOrDefault() is { } error)
            throw new PlaytestFailure($"The game logged an error: {error}");
        if (SoundGroupPlayer.UnknownNames.FirstOrDefault() is { } sound)
            throw new PlaytestFailure($"There is no sound group \"{sound}\".");
    }

    public virtual void Dispose() => Quit();

    /// <summary>Brings up the start screen on a fresh host.</summary>
    protected abstract void Open();

    protected abstract void PlayFrame();

    protected virtual void Quit() => Host.Dispose();

    void Launch()
    {
        Host = new Host();
        Log.Logger = log;
        Content.Install();
        SceneDirector.SceneBegan.Bind(scene => ScenesSeen.Add(scene));
        SceneDirector.SceneBegan.Bind(_ => SceneBeganAt = Now);
        Open();
    }
}
