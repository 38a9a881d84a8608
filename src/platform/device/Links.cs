namespace LittleLadle.Platform;

/// <summary>Opens addresses in the system's browser.</summary>
public static class Links
{
    /// <summary>The browser takes a moment to come up, in which a child would click a dozen tabs open.</summary>
    const float SecondsBetweenRepeats = 3;

    static readonly RunLocal<SceneEvent<Uri>> opened = new(() => new());
    static readonly RunLocal<(Uri? Address, float Time)> last = new();

    /// <summary>The program that has a browser listens here.</summary>
    public static SceneEvent<Uri> Opened => opened.Value;

    /// <summary>Opens an address of the game's own: a launch address, or a page that it ships.</summary>
    public static void Open(Uri address)
    {
        if (address == last.Value.Address && Clock.UnscaledTime - last.Value.Time < SecondsBetweenRepeats)
            return;
        last.Value = (address, Clock.UnscaledTime);
        Log.Info($"Opening {address}");
        Opened.Raise(address);
    }

    /// <summary>Opens a link that came from the network, but only if it is http or https.</summary>
    public static void OpenFromNetwork(string link)
    {
        if (Web.Address(link) is { } address)
            Open(address);
        else
            Log.Warning($"\"{link}\" is not a web address, and is not opened.");
    }
}
