using System.Runtime.CompilerServices;

namespace LittleLadle.Platform;

/// <summary>
/// A static that hangs on the host's run: each run starts with a fresh value. One that
/// <paramref name="create"/> made is disposed with the run.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    readonly int slot = RunSlots.Take();

    public ref T Value => ref ((StrongBox<T>?)Host.Current.Slot(slot) ?? Create()).Value!;

    StrongBox<T> Create()
    {
        var box = create is null ? new StrongBox<T>() : new StrongBox<T>(create());
        Host.Current.Slot(slot) = box;
        if (box.Value is IDisposable disposable)
            Host.Current.Own(disposable);
        return box;
    }
}

static class RunSlots
{
    static int taken;

    /// <summary>The highest slot that has been handed out.</summary>
    public static int Taken => Volatile.Read(ref taken);

    public static int Take() => Interlocked.Increment(ref taken);
}
