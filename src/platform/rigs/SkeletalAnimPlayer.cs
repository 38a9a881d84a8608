namespace LittleLadle.Platform;

/// <summary>A jointed figure that plays named clips. Its bones and slots are the objects below it, known by their names.</summary>
public sealed class SkeletalAnimPlayer : Behaviour
{
    /// <summary>The number of times for a clip that never ends.</summary>
    public const int Forever = -1;

    // A clip that cuts into another takes the bones over in this many seconds, so that no limb jumps.
    const float BlendTime = 0.15f;

    /// <summary>Raised with the clip's name when it has played for the last time. The rig holds its last pose.</summary>
    public readonly SceneEvent<string> ClipEnded = new();

    [Copied]
    readonly List<BoneDriver> drivers = [];
    RigClip? playing;
    double startedAt;
    int times;
    bool blends;
    bool wasDirected;

    /// <summary>The first is the default clip.</summary>
    public List<RigClip> Clips { get; } = [];

    /// <summary>When named, this clip repeats from the start on, and again whenever another has ended.</summary>
    public string IdleClip { get; set; } = "";

    /// <summary>The name of the clip that is playing, or null.</summary>
    public string? Playing => playing?.Name;

    /// <summary>A bone or slot, to which things can be attached as children; null when the rig has none of that name.</summary>
    public SceneObject? Slot(string name) => Owner.FindInTree(name);

    /// <summary>Switches a slot's own picture on or off; what is attached to it still shows.</summary>
    public void ShowSlotPicture(string slot, bool shown) => Slot(slot)?.Get<Graphic>()?.Enabled = shown;

    /// <summary>Plays the default clip once.</summary>
    public void Play() => Play(Clips.FirstOrDefault()?.Name ?? "");

    /// <summary>Plays a clip from its start, in place of the one that is playing.</summary>
    public void Play(string clip, int times = 1)
    {
        if (Last(clip) is not { } found)
        {
            Log.Error($"{this} has no clip \"{clip}\".");
            return;
        }
        blends = playing is not null;
        (playing, startedAt, wasDirected) = (found, Clock.Now, true);
        this.times = times > 0 ? times : Forever;
        foreach (var track in found.Tracks)
            if (!Driver(track).Finds(this))
                Log.Error($"{this} has no bone \"{track.Bone}\".");
        foreach (var driver in drivers)
            driver.Follow(found);
        Pose(0, blends ? 0 : 1);
    }

    /// <summary>Holds the present pose; no end is reported.</summary>
    public void Stop() => (playing, wasDirected) = (null, true);

    // The drivers of the clips it is given to begin with are made with the rig, and not in the frame of a first play.
    private protected override void OnSetUp()
    {
        foreach (var clip in Clips)
        foreach (var track in clip.Tracks)
            Driver(track);
    }

    protected override void OnStart()
    {
        if (!wasDirected)
            Idle();
    }

    protected override void OnUpdate()
    {
        if (playing is not { } clip)
            return;
        if (times != Forever && Clock.HasReached(startedAt + (double)clip.Seconds * times))
        {
            Pose(clip.Seconds, 1);
            End(clip);
            return;
        }
        double elapsed = Clock.Now - startedAt;
        Pose(
            clip.Seconds > 0 ? (float)(elapsed % clip.Seconds) : 0,
            blends ? (float)Math.Min(elapsed / BlendTime, 1) : 1
        );
    }

    void End(RigClip clip)
    {
        Happenings.CountDue();
        if (IdleClip == "")
            Stop();
        Idle();
        ClipEnded.Raise(clip.Name);
    }

    void Idle()
    {
        if (IdleClip != "")
            Play(IdleClip, Forever);
    }

    BoneDriver Driver(RigClip.Track track)
    {
        foreach (var driver in drivers)
            if (driver.Bone == track.Bone && driver.Channel == track.Channel)
                return driver;
        var added = new BoneDriver(track.Bone, track.Channel);
        drivers.Add(added);
        return added;
    }

    RigClip? Last(string name)
    {
        for (int i = Clips.Count - 1; i >= 0; i--)
            if (Clips[i].Name == name)
                return Clips[i];
        return null;
    }

    void Pose(float time, float blend)
    {
        // By index: switching a bone on may wake something that plays another clip.
        for (int i = 0; i < drivers.Count; i++)
            drivers[i].Pose(time, blend);
    }
}
