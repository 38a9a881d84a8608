namespace LittleLadle.Game.Interaction;

/// <summary>The pixels that a round brush leaves on its way from one point to another.</summary>
readonly record struct Capsule(Point Start, Point End, int Radius)
{
    public PixelArea Bounds => PixelOf(Start).With(PixelOf(End)).Grown(Radius);

    /// <summary>
    /// Its pixels in one row, inside an area. A capsule has no dents, so they are one run, and only its two ends have
    /// to be looked for: by halving, on either side of a pixel that is known to be in it.
    /// </summary>
    public Range Columns(int y, PixelArea area)
    {
        if (area.IsEmpty)
            return 0..0;
        // The spine's own pixel in the row, or in a row beyond the spine the end's: both lie within the radius.
        int inside = Math.Clamp((int)MathF.Round(SpineAt(y, Start.x)), area.Left, area.Right - 1);
        if (!Contains(inside, y))
            return Stepped(y, area);
        var (left, right) = (area.Left, inside);
        while (left < right)
        {
            int middle = (left + right) / 2;
            (left, right) = Contains(middle, y) ? (left, middle) : (middle + 1, right);
        }
        var (from, to) = (inside + 1, area.Right);
        while (from < to)
        {
            int middle = (from + to) / 2;
            (from, to) = Contains(middle, y) ? (middle + 1, to) : (from, middle);
        }
        return left..from;
    }

    static PixelArea PixelOf(Point point) => new(point.x, point.y, point.x + 1, point.y + 1);

    /// <summary>For a row that it may miss within the area: from the outside in.</summary>
    Range Stepped(int y, PixelArea area)
    {
        var (below, above) = (SpineAt(y - Radius, Start.x), SpineAt(y + Radius, End.x));
        int left = Math.Clamp((int)MathF.Floor(MathF.Min(below, above)) - Radius, area.Left, area.Right);
        int right = Math.Clamp((int)MathF.Ceiling(MathF.Max(below, above)) + Radius + 1, left, area.Right);
        while (left < right && !Contains(left, y))
            left++;
        while (left < right && !Contains(right - 1, y))
            right--;
        return left..right;
    }

    /// <summary>Where the segment is nearest to a height; a level one is everywhere alike.</summary>
    float SpineAt(int y, int whenLevel) =>
        Start.y == End.y
            ? whenLevel
            : float.Lerp(Start.x, End.x, Math.Clamp((y - Start.y) / (float)(End.y - Start.y), 0, 1));

    /// <summary>The distance to the segment, compared in whole squares: exact at the edge, and without a root.</summary>
    bool Contains(int x, int y)
    {
        (long acrossSpine, long upSpine) = (End.x - Start.x, End.y - Start.y);
        (long across, long up) = (x - Start.x, y - Start.y);
        long along = across * acrossSpine + up * upSpine;
        long spine = acrossSpine * acrossSpine + upSpine * upSpine;
        if (along > 0 && along < spine)
        {
            long aside = across * upSpine - up * acrossSpine;
            return aside * aside <= spine * Radius * Radius;
        }
        if (along > 0)
            (across, up) = (x - End.x, y - End.y);
        return across * across + up * up <= Radius * Radius;
    }
}
