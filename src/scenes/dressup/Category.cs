namespace LittleLadle.Scenes;

/// <summary>A kind of thing to wear, whose items are the groups of one drawing. All its names are stored in the save.</summary>
public sealed record Category(string Type, string Drawing, params string[] Items)
{
    /// <summary>What is worn on a first visit; null for a type that the usual outfit excludes.</summary>
    public string? Usual { get; init; } = Items[0];

    /// <summary>The item that stands for it on its button.</summary>
    public string Emblem { get; init; } = Items[0];

    /// <summary>The items that have to be bought, with their gold.</summary>
    public Dictionary<string, int> Prices { get; init; } = [];

    /// <summary>What is drawn behind each item in its icon.</summary>
    public string[] IconGround { get; init; } = [];

    /// <summary>The same with a last item that takes it off.</summary>
    public Category Clearable(bool usuallyOff = true) =>
        this with
        {
            Items = [.. Items, DressUpDataItem.Clear],
            Usual = usuallyOff ? DressUpDataItem.Clear : Usual,
        };

    /// <summary>The name of an item's button, and of its piece.</summary>
    public string NameOf(string item) => $"{Type} {item}";

    /// <summary>An item's group, or one beside it such as its "-back". Null when there is none.</summary>
    public string? PictureOf(string item, string part = "") =>
        $"{Drawing}#{item}{part}" is var picture && Art.Has(picture) ? picture : null;

    /// <summary>The pictures of an item's icon, from back to front.</summary>
    public string[] IconOf(string item) =>
        (PictureOf(item, "-icon") ?? PictureOf(item)) is not { } front ? ["dressup/clear"]
        : PictureOf(item, Girl.BackPart) is { } back ? [back, .. IconGround, front]
        : [.. IconGround, front];
}
