using System.Collections;

namespace LittleLadle.Game.Interaction;

/// <summary>The pixels of a picture that have to be rubbed, with a running count of those that show in its map.</summary>
public sealed class CheckPoints : IReadOnlyCollection<Point>
{
    readonly BitArray isCheckPoint;
    readonly int width;

    /// <summary>The largest alpha that counts as empty.</summary>
    readonly int empty;

    /// <summary>The pixels of the picture that lie inside the map and are not empty.</summary>
    public CheckPoints(Texture picture, Texture map, float zeroValue)
    {
        (width, empty) = (map.Width, (int)(zeroValue * byte.MaxValue));
        isCheckPoint = new(map.Pixels.Length);
        var shared = map.Area.Within(picture.Area);
        for (int y = 0; y < shared.Top; y++)
        {
            var row = picture.Row(y);
            for (int x = 0; x < shared.Right; x++)
                if (row[x].A > empty)
                {
                    isCheckPoint[y * width + x] = true;
                    Count++;
                }
        }
        Recount(map);
    }

    public int Count { get; }

    /// <summary>How many of them are not empty in the map.</summary>
    public int Showing { get; private set; }

    public bool Contains(int x, int y) => isCheckPoint[y * width + x];

    /// <summary>Call it for every pixel of the map that is written.</summary>
    public void Note(int x, int y, Pixel before, Pixel after)
    {
        if (before.A > empty != after.A > empty && Contains(x, y))
            Showing += after.A > empty ? 1 : -1;
    }

    /// <summary>Or this, once the whole map has been rewritten.</summary>
    public void Recount(Texture map)
    {
        var pixels = map.Pixels;
        Showing = 0;
        for (int i = 0; i < pixels.Length; i++)
            if (pixels[i].A > empty && isCheckPoint[i])
                Showing++;
    }

    public IEnumerator<Point> GetEnumerator() =>
        Enumerable
            .Range(0, isCheckPoint.Length)
            .Where(isCheckPoint.Get)
            .Select(index => new Point(index % width, index / width))
            .GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
