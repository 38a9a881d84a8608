namespace LittleLadle.Game.Core;

/// <summary>Keeps a world position on a line, as a dragged item on its track.</summary>
public static class MathVector3
{
    public static float PointToLineDistanceSegment(Vector2 pointPos, Vector2 lineStartPos, Vector2 lineEndPos) =>
        MathVector2.PointToLineDistanceSegment(pointPos, lineStartPos, lineEndPos);

    /// <summary>The foot of the perpendicular on the endless line through the two points.</summary>
    public static Vector2 ProjectionOnStraightLine(Vector2 point, Vector2 lineP1, Vector2 lineP2)
    {
        var line = lineP2 - lineP1;
        return line.LengthSquared() == 0
            ? lineP1
            : lineP1 + line * Vector2.Dot(point - lineP1, line) / line.LengthSquared();
    }

    /// <summary>The same, or the nearer end when the foot lies beyond the segment.</summary>
    public static Vector2 ProjectionOnLineSegment(Vector2 point, Vector2 lineP1, Vector2 lineP2)
    {
        var foot = ProjectionOnStraightLine(point, lineP1, lineP2);
        float length = Vector2.Distance(lineP1, lineP2);
        float toFirst = Vector2.Distance(foot, lineP1);
        float toSecond = Vector2.Distance(foot, lineP2);
        if (toFirst < length && toSecond < length)
            return foot;
        return toFirst <= toSecond ? lineP1 : lineP2;
    }
}
