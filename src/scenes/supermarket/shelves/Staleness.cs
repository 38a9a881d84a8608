namespace LittleLadle.Scenes;

/// <summary>How goods look that have stood on the shelf for too long.</summary>
sealed record Staleness(Rgba Tint, string Blemish, bool Smells)
{
    const string Drawing = "market/stale";

    public static readonly Staleness Mouldy = new(Rgba.Hex("#c6bc8c"), "mould", Smells: true);
    public static readonly Staleness Dusty = new(Rgba.Hex("#b9b2c0"), "cobweb", Smells: false);

    /// <summary>The goods in the drawing of the blemishes stand this far below its middle.</summary>
    static readonly Vector2 Above = new(0, 15);

    /// <summary>Adds the picture of the stale goods, which holds its blemishes.</summary>
    public SceneObject AddTo(SceneObject goods, ShelfSlot slot)
    {
        var picture = goods.AddFresh(slot).Tinted(Tint);
        var blemishes = picture.AddThing("Blemishes").Scaled(slot.Size / Goods.Size);
        blemishes.AddPicture($"{Drawing}#{Blemish}", Above);
        if (Smells)
            blemishes
                .Repeats(Motions.Bob("smell", new(0, 9), 1.3f))
                .AddPicture($"{Drawing}#smell", Above)
                .Add<Outline>(rim => rim.Width = 2);
        return picture;
    }
}
