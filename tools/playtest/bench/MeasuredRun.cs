/*
 * Puts a FrameMeter under a HeadlessRun, so that each frame the run plays is timed and handed to
 * the PlayBench. The field arriving steers this: while it holds a scene's name, costs add up in
 * loading, and once it is null, frames count as play. Open starts the first such sum, and Quit
 * draws bare frames in the same window for comparison before closing it.
 */
namespace LittleLadle.Playtest;

/// <summary>
/// The game in its real window, with a real save and with its sounds made and mixed, on a clock that does not wait.
/// Only the frames are measured, and not the child's looking between them.
/// </summary>
sealed class MeasuredRun(PlayOptions options, PlayBench bench) : HeadlessRun(options)
{
    const int BareFrames = 60;
    const float FramePeriod = 1000f / FrameMeter.FramesPerSecond;

    readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("little-ladle-");
    /// <summary>
    /// Holds the sound of one frame, a sixtieth of a second, and is reused for each.
    /// </summary>
    readonly float[] sound = new float[SoundClip.SampleRate / FrameMeter.FramesPerSecond];
    FrameMeter meter = null!;
    Cost loading;
    string? arriving;

    public override void Dispose()
    {
        base.Dispose();
        // The folder goes last, after the base class has finished with the save in it.
        dataDir.Delete(recursive: true);
    }

    protected override Folder DataFolder => new(new LocalDisk(), dataDir.FullName);

    protected override void Open()
    {
        meter = new();
        Speakers.Mixer = new();
        // The window is already open by now, so only the game's own opening counts towards the
        // first scene's load.
        loading = Cost.Of(base.Open);
        arriving = SceneDirector.SceneName;
    }

    protected override void PlayFrame()
    {
        // This is read before the frame, as the load may end within it, and a name already held is
        // kept until its load is booked.
        arriving ??= SceneDirector.Arriving;
        // These counters only grow in meaning by comparison: they are read before the frame and
        // again after it, and the difference is what the frame did.
        var (spawned, due, runtime) = (Happenings.Spawned, Happenings.CameDue, LongFrames.Runtime.Now);
        var collections = FullCollections.Now;
        var frame = meter.Play();
        runtime = LongFrames.Runtime.Now - runtime;
        bool besideCollector = FullCollections.Now != collections;
        Speakers.Mixer!.Mix(sound);
        // Quiet means that no press was held or let go and nothing was spawned; a still frame also
        // had nothing come due.
        bool isQuiet = !Pointer.IsHeld && !Pointer.WentUp && Happenings.Spawned == spawned;
        if (arriving is null)
            NotePlay(frame, runtime, besideCollector, isQuiet, isStill: isQuiet && Happenings.CameDue == due);
        else
            NoteLoading(arriving, frame);
    }

    protected override void Quit()
    {
        using (var picture = new BarePicture())
        {
            // The first bare picture is booked as a load of its own, so that its one-time costs
            // stay out of the bare frames.
            bench.Bare.Loads.Add(meter.PlayBare(picture.Draw).Whole);
            for (int frame = 0; frame < BareFrames; frame++)
                bench.Bare.Frames.Add(meter.PlayBare(picture.Draw));
        }
        meter.Dispose();
        base.Quit();
    }

    void NotePlay(FrameCost frame, LongFrames.Runtime runtime, bool besideCollector, bool isQuiet, bool isStill)
    {
        var figures = bench.Of(SceneDirector.SceneName);
        bench.Longest.Add(SceneDirector.SceneName, Now - SceneBeganAt, frame, runtime);
        figures.Frames.Add(frame);
        if (isQuiet)
            figures.Quiet.Add(frame.Work, besideCollector);
        if (isStill)
            figures.Still.Add(frame.Work, besideCollector);
    }

    void NoteLoading(string scene, FrameCost frame)
    {
        loading += frame.Whole;
        if (SceneDirector.Arriving == scene)
        {
            // The workers need real time, so these frames keep the display's pace.
            loading += Cost.Of(() => Thread.Sleep((int)Math.Max(FramePeriod - frame.Whole.Milliseconds, 0)));
            return;
        }
        // The frame in which the scene stopped arriving is already in the sum. Clearing both
        // fields makes the next frame count as play, unless another scene is arriving by then.
        bench.Of(scene).Loads.Add(loading);
        (arriving, loading) = (null, default);
    }
}
