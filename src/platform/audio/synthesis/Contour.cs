using System.Collections;
using System.Runtime.CompilerServices;

namespace LittleLadle.Platform;

/// <summary>A pitch or a level over the length of a sound: one value, or several at equal distances, as in [300, 900, 500].</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public readonly struct Contour(float[] points) : IEnumerable<float>
{
    public static implicit operator Contour(float steady) => new([steady, steady]);

    public static Contour Through(ReadOnlySpan<float> points) => points is [var only] ? only : new Contour([.. points]);

    /// <summary>The value at a share of the way, from 0 to 1.</summary>
    public float At(float share)
    {
        float place = share * (points.Length - 1);
        int index = Math.Min((int)place, points.Length - 2);
        return points[index] + (points[index + 1] - points[index]) * (place - index);
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
