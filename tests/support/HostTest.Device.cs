namespace LittleLadle.Tests;

public abstract partial class HostTest
{
    /// <summary>The calls to the Android side, in order: "ShowBanner", or "ShowNewGame(link)" with an argument.</summary>
    protected List<string> BridgeCalls { get; } = [];

    protected List<Uri> LinksOpened { get; } = [];

    protected List<SharedPicture> PicturesShared { get; } = [];

    /// <summary>Has the Android side answer each call of a method with these callbacks, in the next frame.</summary>
    protected static void ScriptBridge(string method, params string[] callbacks) =>
        AndroidBridge.On(method, _ => Array.ForEach(callbacks, callback => AndroidBridge.Answer(callback)));

    /// <summary>Plays frames, without moving the clock, until work such as a download has arrived.</summary>
    protected void WaitForOtherThreads(Func<bool> hasArrived)
    {
        for (int tries = 0; !hasArrived(); tries++)
        {
            Assert.True(tries < 12_000, "It never arrived.");
            Thread.Sleep(5);
            Host.Step(0);
        }
    }

    /// <summary>Quits the app and starts it again. Only the data folder, and so the preferences, are the same.</summary>
    protected void Restart()
    {
        var data = Folders.Data;
        Host.Dispose();
        Host = new();
        Folders.Data = new(data.Disk, data.Root);
        Watch();
    }

    /// <summary>Notes down everything that leaves the run.</summary>
    void Watch()
    {
        Log.Logger = Logged;
        SoundGroupPlayer.Played.Bind(SoundsPlayed.Add);
        Links.Opened.Bind(LinksOpened.Add);
        ShareSheet.Opened.Bind(PicturesShared.Add);
        AndroidBridge.Called.Bind((method, text) => BridgeCalls.Add(text is null ? method : $"{method}({text})"));
    }
}
