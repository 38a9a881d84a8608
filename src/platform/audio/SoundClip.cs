namespace LittleLadle.Platform;

/// <summary>A piece of mono sound. Its samples are made when they are first needed.</summary>
/// <param name="render">Makes the samples. The clip plays those very samples, so their maker may go on writing them.</param>
public sealed class SoundClip(string name, Func<float[]> render) : ISharedAsset
{
    public const int SampleRate = 44100;

    readonly Lock gate = new();
    Task<ClipSamples>? rendering;
    bool isAhead;
    bool isCompact;

    public string Name => name;

    /// <summary>The samples, from -1 to 1, as they are heard. Waits until they are made.</summary>
    public float[] Samples => Made().ToFloats();

    /// <summary>A clip whose samples, once made, are only played: it holds them in 16 bits.</summary>
    public static SoundClip Compact(string name, Func<float[]> render) => new(name, render) { isCompact = true };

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

    ClipSamples Render() => isCompact ? ClipSamples.Compact(render()) : ClipSamples.Shared(render());

    /// <summary>Lets go of many samples, which are made again when needed. A voice that has them keeps them.</summary>
    internal void ForgetIfLong()
    {
        lock (gate)
            if (rendering is { IsCompletedSuccessfully: true, Result.Length: > SampleRate })
                rendering = null;
    }
}
