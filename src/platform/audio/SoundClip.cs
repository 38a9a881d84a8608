namespace LittleLadle.Platform;

/// <summary>A piece of mono sound. Its samples are made when they are first needed.</summary>
public sealed class SoundClip : ISharedAsset
{
    public const int SampleRate = 44100;

    readonly Lock gate = new();
    readonly string name;
    readonly Func<ClipSamples> make;
    Task<ClipSamples>? rendering;
    bool isAhead;

    /// <param name="render">Makes the samples. The clip plays those very samples, so their maker may go on writing them.</param>
    public SoundClip(string name, Func<float[]> render)
        : this(name, () => ClipSamples.Shared(render())) { }

    SoundClip(string name, Func<ClipSamples> make) => (this.name, this.make) = (name, make);

    public string Name => name;

    /// <summary>The samples, from -1 to 1, as they are heard. Waits until they are made.</summary>
    public float[] Samples => Made().ToFloats();

    /// <summary>
    /// A clip whose samples, once made, are only played: it holds them in 16 bits. The wave is made in scratch room,
    /// and so is all that goes into it, which is free again once the clip holds its samples.
    /// </summary>
    public static SoundClip Compact(string name, Func<Wave> recipe) => new(name, () =>
        {
            using var making = Scratch.Begin();
            var wave = recipe();
            var held = ClipSamples.Compact(wave.Span);
            wave.UseUp();
            return held;
        });

    /// <summary>Copies samples from a position on, going round at the end.</summary>
    public void Read(Span<float> into, int position)
    {
        var samples = Made();
        for (int i = 0; i < into.Length; i++)
            into[i] = samples[(position + i) % samples.Length];
    }

    public override string ToString() => name;

    /// <summary>Starts making the samples on another thread, so that no frame waits for them.</summary>
    internal Task<ClipSamples> Prepare()
    {
        lock (gate)
            return rendering ??= Task.Run(Render);
    }

    /// <summary>
    /// Starts making the samples in the processor's spare time, for a sound that is due later. A play that comes before
    /// they are begun makes them at once, as ever.
    /// </summary>
    internal void PrepareAhead()
    {
        lock (gate)
        {
            if (rendering is not null || isAhead)
                return;
            isAhead = true;
        }
        SpareTime.Add(() =>
        {
            TaskCompletionSource<ClipSamples> made = new(TaskCreationOptions.RunContinuationsAsynchronously);
            lock (gate)
            {
                isAhead = false;
                if (rendering is not null)
                    return;
                rendering = made.Task;
            }
            try
            {
                made.SetResult(Render());
            }
            catch (Exception exception)
            {
                made.SetException(exception);
            }
        });
    }

    ClipSamples Made() => Prepare().GetAwaiter().GetResult();

    ClipSamples Render() => make();

    /// <summary>Lets go of many samples, which are made again when needed. A voice that has them keeps them.</summary>
    internal void ForgetIfLong()
    {
        lock (gate)
            if (rendering is { IsCompletedSuccessfully: true, Result.Length: > SampleRate })
                rendering = null;
    }
}
