namespace LittleLadle.Game.Core;

/// <summary>How far a point is from a stroke.</summary>
public static class MathVector2
{
    const double Touching = 1e-6;

    public static float lineSpace(float x1, float y1, float x2, float y2) =>
        MathF.Sqrt((x1 - x2) * (x1 - x2) + (y1 - y2) * (y1 - y2));

    /// <summary>The distance from (x0, y0) to the segment from (x1, y1) to (x2, y2).</summary>
    public static float pointToLine(float x1, float y1, float x2, float y2, float x0, float y0)
    {
        float length = lineSpace(x1, y1, x2, y2);
        float fromStart = lineSpace(x1, y1, x0, y0);
        float fromEnd = lineSpace(x2, y2, x0, y0);
        if (fromStart <= Touching || fromEnd <= Touching)
            return 0;
        if (length <= Touching || fromEnd * fromEnd >= length * length + fromStart * fromStart)
            return fromStart;
        if (fromStart * fromStart >= length * length + fromEnd * fromEnd)
            return fromEnd;

        // The triangle's height, by Heron's formula; rounding can leave a flat one just below zero.
        float half = (length + fromStart + fromEnd) * 0.5f;
        float area = MathF.Sqrt(MathF.Max(half * (half - length) * (half - fromStart) * (half - fromEnd), 0));
        return 2 * area / length;
    }

    public static float PointToLineDistanceSegment(Vector2 pointPos, Vector2 lineStartPos, Vector2 lineEndPos) =>
        pointToLine(lineStartPos.X, lineStartPos.Y, lineEndPos.X, lineEndPos.Y, pointPos.X, pointPos.Y);

    public static float PointToLineDistanceSegment(Point pointPos, Point lineStartPos, Point lineEndPos) =>
        pointToLine(lineStartPos.x, lineStartPos.y, lineEndPos.x, lineEndPos.y, pointPos.x, pointPos.y);
}
