namespace LittleLadle.Platform;

/// <summary>Opens addresses in the system's browser.</summary>
public static class Links
{
    static readonly RunLocal<SceneEvent<Uri>> opened = new(() => new());

    /// <summary>The program that has a browser listens here.</summary>
    public static SceneEvent<Uri> Opened => opened.Value;

    /// <summary>Opens an address of the game's own: a launch address, or a page that it ships.</summary>
    public static void Open(Uri address)
    {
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
