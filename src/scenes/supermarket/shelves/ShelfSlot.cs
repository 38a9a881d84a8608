namespace LittleLadle.Scenes;

/// <summary>The place of one of the goods on a shelf. Each kind stands there as a pair.</summary>
/// <param name="Tier">The level of the shelf from which on it is sold.</param>
/// <param name="PairAt">The middle between it and its twin.</param>
public sealed record ShelfSlot(string Name, int Tier, bool IsLeft, Vector2 PairAt, float Width)
{
    const int Boards = 3;
    const float BoardLength = 800;
    const float WidestSlot = 112;

    /// <summary>How far below the front edge of a board the lower edge of a picture lies.</summary>
    const float Sinking = 2;

    public string Key => $"{Name}-{(IsLeft ? 1 : 2)}";

    public string Picture => Goods.Picture(Name);

    public Vector2 At => PairAt + new Vector2(IsLeft ? -Width / 2 : Width / 2, 0);

    /// <summary>Where the pair meets its board.</summary>
    public Vector2 PairFoot => PairAt - new Vector2(0, Size / 2);

    /// <summary>Of its picture, which has a margin at either side.</summary>
    public float Size => SizeFor(Width);

    /// <summary>The first goods stand on the lowest board, and those that need an upgrade at the top.</summary>
    public static IEnumerable<ShelfSlot> AllOn(Shelf shelf)
    {
        (string Name, int Tier)[] kinds =
        [
            .. shelf.Tiers.SelectMany((names, tier) => names.Select(name => (name, tier))),
        ];
        int perBoard = (kinds.Length + Boards - 1) / Boards;
        float width = MathF.Min(WidestSlot, BoardLength / perBoard * 0.48f);
        foreach (var (board, row) in kinds.Chunk(perBoard).Index())
        {
            var middle =
                Art.Point(shelf.Room, $"board-{Boards - board}") + new Vector2(0, SizeFor(width) / 2 - Sinking);
            foreach (var (i, (name, tier)) in row.Index())
            {
                var at = middle + new Vector2((i + 0.5f - row.Length / 2f) * BoardLength / row.Length, 0);
                yield return new(name, tier, IsLeft: true, at, width);
                yield return new(name, tier, IsLeft: false, at, width);
            }
        }
    }

    static float SizeFor(float width) => MathF.Min(Goods.Size, width * 1.15f);
}
