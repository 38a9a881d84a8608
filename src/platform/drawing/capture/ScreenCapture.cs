namespace LittleLadle.Platform;

/// <summary>
/// Photographs what the screen shows, and saves the photos. The screen is recorded at the end of the frame in which
/// it is asked for, and the photo is drawn from that recording over the frames after it.
/// </summary>
public sealed class ScreenCapture : Component
{
    const string FileName = "Photo.png";

    static readonly RunLocal<SceneEvent<CaptureRecord>> beforeCapture = new(() => new());
    static readonly RunLocal<SceneEvent<CaptureRecord>> taken = new(() => new());
    static readonly RunLocal<SceneEvent<CaptureRecord>> afterCapture = new(() => new());
    static readonly RunLocal<SceneEvent> ended = new(() => new());

    /// <summary>Raised for each resolution. What a listener switches off is missing from the photo alone.</summary>
    public static SceneEvent<CaptureRecord> BeforeCapture => beforeCapture.Value;

    /// <summary>Raised in the same frame, once the screen has been recorded: what was switched off can come back.</summary>
    public static SceneEvent<CaptureRecord> Taken => taken.Value;

    /// <summary>Raised when the photo's pixels are in the record's texture, which a listener may replace.</summary>
    public static SceneEvent<CaptureRecord> AfterCapture => afterCapture.Value;

    /// <summary>Raised once the photos of all resolutions are done.</summary>
    public static SceneEvent Ended => ended.Value;

    public List<CaptureRecord> Resolutions { get; set; } = [new()];

    public CaptureRecord? FirstActive => Resolutions.Find(record => record.IsActive);

    /// <summary>The newest photo, as the listeners left it.</summary>
    public Texture? LastTexture { get; private set; }

    /// <summary>The whole visible area at so many pixels to a UI unit, handed over when it is done. No event is raised.</summary>
    public static void CaptureScreen(float pixelsPerUnit, Action<Texture> then) =>
        Host.AtEndOfFrame(() =>
        {
            var photo = new Development(Vector2.Round(Screen.Size * pixelsPerUnit), pixelsPerUnit);
            Develop([photo], () => then(photo.Photo), isWanted: () => true);
        });

    /// <summary>Captures every active resolution at the end of the frame.</summary>
    public void Capture() => Host.AtEndOfFrame(CaptureNow);

    /// <summary>
    /// Saves every photo in the data folder under a new name, and returns those names. The files are written later,
    /// but the names are taken at once and the photos can be read under them straight away.
    /// </summary>
    public List<string> Export()
    {
        List<string> names = [];
        foreach (var record in Resolutions)
            if (record is { IsActive: true, Texture: { } photo })
            {
                names.Add(Folders.Data.FreeName(FileName));
                Folders.Data.Write(names[^1], photo.ToPng);
            }
        return names;
    }

    /// <summary>
    /// Takes a step with each photo now and then at the start of every frame, before the frame is drawn, until all are
    /// done or no longer wanted.
    /// </summary>
    static void Develop(Development[] photos, Action done, Func<bool> isWanted) =>
        new Developing(photos, done, isWanted).Step();

    void CaptureNow()
    {
        if (IsDestroyed)
            return;
        var records = Resolutions.FindAll(record => record.IsActive);
        var photos = new Development[records.Count];
        foreach (var (i, record) in records.Index())
        {
            record.Area = null;
            BeforeCapture.Raise(record);
            photos[i] = new(record.ScreenPixels, record.PixelsPerUnit);
            Taken.Raise(record);
            photos[i].Area = record.Area;
        }
        Develop(photos, () => Deliver(records, photos), isWanted: () => !IsDestroyed);
    }

    /// <summary>The photos are ended once the screen has them, as they are most likely shown next.</summary>
    void Deliver(List<CaptureRecord> records, Development[] photos)
    {
        foreach (var (i, record) in records.Index())
        {
            record.Texture = photos[i].Photo;
            AfterCapture.Raise(record);
            LastTexture = record.Texture;
        }
        TilesAhead.Make([.. records.Select(record => record.Texture).OfType<Texture>()], Ended.Raise, () =>
            !IsDestroyed
        );
    }

    /// <summary>Photos that are developed together, a step in every frame. The step is made once, with them.</summary>
    sealed class Developing
    {
        readonly Development[] photos;
        readonly Action done;
        readonly Func<bool> isWanted;
        readonly Action step;

        public Developing(Development[] photos, Action done, Func<bool> isWanted)
        {
            (this.photos, this.done, this.isWanted) = (photos, done, isWanted);
            step = Step;
        }

        public void Step()
        {
            if (!isWanted())
            {
                Dispose();
                return;
            }
            bool isDone = true;
            foreach (var photo in photos)
            {
                photo.Step();
                isDone &= photo.IsDone;
            }
            if (!isDone)
            {
                Inbox.Current.Post(step);
                return;
            }
            Dispose();
            // Photos made, as rasters are, which those who take them in may show.
            Happenings.CountSpawn();
            done();
        }

        void Dispose()
        {
            foreach (var photo in photos)
                photo.Dispose();
        }
    }
}
