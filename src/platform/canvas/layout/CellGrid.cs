namespace LittleLadle.Platform;

/// <summary>The geometry of equal cells that fill one line after another: rows downwards, or columns to the right.</summary>
readonly record struct CellGrid(Vector2 CellSize, Vector2 Spacing, int CellsPerLine, bool RunsSideways)
{
    /// <summary>The distance from one line to the next.</summary>
    public float Pitch => MathF.Max((CellSize + Spacing)[RunsSideways ? 0 : 1], 1);

    public int PerLine => Math.Max(CellsPerLine, 1);

    public Vector2 SizeOf(int count) =>
        Vector2.Max(Steps(PerLine, lines: (count + PerLine - 1) / PerLine) - Spacing, Vector2.Zero);

    public Box PlaceOf(int index, Vector2 topLeft)
    {
        var toCentre = Steps(index % PerLine, lines: index / PerLine) + CellSize / 2;
        return Box.Around(topLeft + toCentre * new Vector2(1, -1), CellSize);
    }

    Vector2 Steps(int cells, int lines) =>
        (RunsSideways ? new Vector2(lines, cells) : new Vector2(cells, lines)) * (CellSize + Spacing);
}
