/*
 * Tests whether an outline comes within reach of a point and whether two outlines meet, taking
 * corners in order with the last joined to the first. Overlap rules out distant pairs by their
 * bounds, then looks for crossing edges, then falls back on Touches for corners. Nothing is kept
 * between calls, and an empty outline touches nothing.
 */
namespace LittleLadle.Platform;

/// <summary>Geometry on closed outlines, convex or not.</summary>
static class Outlines
{
    // A point on an edge counts as inside, whatever the rounding of the transform did to it.
    const float EdgeWidth = 1e-5f;

    public static Box Bounds(ReadOnlySpan<Vector2> outline)
    {
        // Starting from a corner keeps the origin out of the box; an empty outline gives the
        // default box.
        var bounds = outline.IsEmpty ? default : new Box(outline[0], outline[0]);
        foreach (var corner in outline)
            bounds = new(Vector2.Min(bounds.Min, corner), Vector2.Max(bounds.Max, corner));
        return bounds;
    }

    public static bool Touches(ReadOnlySpan<Vector2> outline, Vector2 point, float radius)
    {
        bool isInside = false;
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = Edge(outline, i);
            if (Distance(point, from, to) <= radius + EdgeWidth)
                return true;
            // Counts edges crossed by a ray towards greater X; an odd count means inside. The
            // uneven comparison counts a corner shared by two edges once.
            if (from.Y > point.Y != to.Y > point.Y && Side(from, to, point) > 0 == to.Y > from.Y)
                isInside = !isInside;
        }
        return isInside;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        if (!Bounds(first).Overlaps(Bounds(second)))
            return false;
        for (int i = 0; i < first.Length; i++)
        for (int j = 0; j < second.Length; j++)
            if (Straddles(Edge(first, i), Edge(second, j)) && Straddles(Edge(second, j), Edge(first, i)))
                return true;
        // Finds an outline wholly within the other, where no edges cross.
        return HoldsCornerOf(first, second) || HoldsCornerOf(second, first);
    }

    static bool HoldsCornerOf(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector2> other)
    {
        foreach (var corner in other)
            if (Touches(outline, corner, 0))
                return true;
        return false;
    }

    static (Vector2 From, Vector2 To) Edge(ReadOnlySpan<Vector2> outline, int index) =>
        (outline[index], outline[(index + 1) % outline.Length]);

    /// <summary>
    /// An end exactly on the line gives 0 and does not count, so mere contact is left to the corner
    /// test.
    /// </summary>
    static bool Straddles((Vector2 From, Vector2 To) edge, (Vector2 From, Vector2 To) line) =>
        Side(line.From, line.To, edge.From) * Side(line.From, line.To, edge.To) < 0;

    /// <summary>Positive when the point lies to the left of the line.</summary>
    static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var edge = to - from;
        // Two equal corners would divide zero by zero.
        float along = edge == Vector2.Zero ? 0 : Vector2.Dot(point - from, edge) / edge.LengthSquared();
        return Vector2.Distance(point, from + edge * Math.Clamp(along, 0, 1));
    }
}
