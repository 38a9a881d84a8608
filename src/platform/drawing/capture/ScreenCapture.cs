namespace LittleLadle.Platform;

/// <summary>Photographs what the screen shows, and saves the photos.</summary>
public sealed class ScreenCapture : Component
{
    const string FileName = "Photo.png";

    static readonly RunLocal<SceneEvent<CaptureRecord>> beforeCapture = new(() => new());
    static readonly RunLocal<SceneEvent<CaptureRecord>> afterCapture = new(() => new());
    static readonly RunLocal<SceneEvent> ended = new(() => new());

    /// <summary>Raised for each resolution. What a listener switches off is missing from the photo alone.</summary>
    public static SceneEvent<CaptureRecord> BeforeCapture => beforeCapture.Value;

    public static SceneEvent<CaptureRecord> AfterCapture => afterCapture.Value;

    /// <summary>Raised once all resolutions have been captured.</summary>
    public static SceneEvent Ended => ended.Value;

    public List<CaptureRecord> Resolutions { get; set; } = [new()];

    public CaptureRecord? FirstActive => Resolutions.Find(record => record.IsActive);

    /// <summary>The newest photo, as the listeners left it.</summary>
    public Texture? LastTexture { get; private set; }

    /// <summary>Captures every active resolution at the end of the frame.</summary>
    public void Capture() => Host.AtEndOfFrame(CaptureNow);

    /// <summary>Saves every photo in the data folder under a new name, and returns those names.</summary>
    public List<string> Export()
    {
        List<string> names = [];
        foreach (var record in Resolutions)
            if (record is { IsActive: true, Texture: { } photo })
            {
                names.Add(Folders.Data.FreeName(FileName));
                Folders.Data.Write(names[^1], photo.ToPng());
            }
        return names;
    }

    void CaptureNow()
    {
        if (IsDestroyed)
            return;
        foreach (var record in Resolutions.FindAll(record => record.IsActive))
        {
            BeforeCapture.Raise(record);
            record.Texture = Renderer.Capture(record.PixelsPerUnit);
            AfterCapture.Raise(record);
            LastTexture = record.Texture;
        }
        Ended.Raise();
    }
}
