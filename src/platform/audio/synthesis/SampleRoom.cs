using System.Runtime.InteropServices;

namespace LittleLadle.Platform;

/// <summary>
/// The room in which a wave's samples lie: an ordinary array, or a block outside the collected heap that its making
/// lets go of when it ends. A wave that still reads such a block after that is told so, and reads no freed memory.
/// </summary>
sealed unsafe class SampleRoom
{
    readonly float[]? array;
    readonly int capacity;
    float* block;

    public SampleRoom(float[] array) => (this.array, capacity) = (array, array.Length);

    SampleRoom(float* block, int capacity)
    {
        this.block = block;
        this.capacity = capacity;
    }

    /// <summary>The array itself, if the room is one.</summary>
    public float[]? Array => array;

    public Span<float> Samples =>
        array
        ?? (
            block is not null
                ? new Span<float>(block, capacity)
                : throw new InvalidOperationException("The wave outlived the making of its sound.")
        );

    public int Capacity => Samples.Length;

    /// <summary>Silent room outside the collected heap, which must be let go of with <see cref="Free"/>.</summary>
    public static SampleRoom Outside(int capacity) =>
        new((float*)NativeMemory.AllocZeroed((nuint)capacity, sizeof(float)), capacity);

    public void Free()
    {
        NativeMemory.Free(block);
        block = null;
    }
}
