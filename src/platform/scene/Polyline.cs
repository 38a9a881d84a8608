namespace LittleLadle.Platform;

/// <summary>Measures a way that is made of straight lines between points.</summary>
public static class Polyline
{
    public static float Length(ReadOnlySpan<Vector2> way)
    {
        float length = 0;
        for (int i = 1; i < way.Length; i++)
            length += Vector2.Distance(way[i - 1], way[i]);
        return length;
    }

    /// <summary>The point that lies this far along it, or the end that it would lie beyond.</summary>
    public static Vector2 PointAt(ReadOnlySpan<Vector2> way, float distance)
    {
        for (int i = 1; i < way.Length; i++)
        {
            float length = Vector2.Distance(way[i - 1], way[i]);
            if (distance < length)
                return distance > 0 ? Vector2.Lerp(way[i - 1], way[i], distance / length) : way[i - 1];
            distance -= length;
        }
        return way[^1];
    }
}
