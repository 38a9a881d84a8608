namespace LittleLadle.Scenes;

/// <summary>
/// Puts things on the stage. Places are in the parent's UI units, y up. Nothing here takes the pointer but a backdrop:
/// see <see cref="Traits.Touchable"/>.
/// </summary>
public static class Pictures
{
    /// <summary>An unseen rectangle: a holder, a slot or a target.</summary>
    public static SceneObject AddThing(this SceneObject parent, string name, Vector2 at = default, Vector2? size = null)
    {
        var thing = new SceneObject(name, parent);
        thing.Add<UiRect>(rect => rect.Size = size ?? rect.Size);
        thing.LocalPosition = at;
        return thing;
    }

    /// <summary>An unseen holder that is as large as its parent, so that its children can be pinned to the corners.</summary>
    public static SceneObject AddSheet(this SceneObject parent, string name)
    {
        var sheet = parent.AddThing(name);
        sheet.Rect!.Stretch();
        return sheet;
    }

    /// <summary>
    /// A drawing with its centre at a place. One group of a drawing lands where it lies in the whole, so groups that
    /// are given the same place line up. The object is named after the group, or else the file.
    /// </summary>
    public static SceneObject AddPicture(
        this SceneObject parent,
        string picture,
        Vector2 at = default,
        string? name = null
    )
    {
        var sprite = Art.Get(picture);
        var thing = parent.AddThing(name ?? NameOf(picture), at + sprite.Offset, sprite.Size);
        thing.Add<UiImage>(image => (image.Sprite, image.TakesPointer) = (sprite, false));
        return thing;
    }

    /// <summary>A picture that is centred on its place, whichever group it is, and fills a square of this size.</summary>
    public static SceneObject AddIcon(
        this SceneObject parent,
        string picture,
        float size,
        Vector2 at = default,
        string? name = null
    )
    {
        var icon = parent.AddPicture(picture, name: name);
        var drawn = icon.Rect!.Size;
        icon.Rect.Size = drawn * size / MathF.Max(MathF.Max(drawn.X, drawn.Y), 1);
        icon.LocalPosition = at;
        return icon;
    }

    /// <summary>A holder of a drawing's size with these of its groups, from back to front; without any, the whole.</summary>
    public static SceneObject AddProp(this SceneObject parent, string drawing, Vector2 at, params string[] groups)
    {
        var prop = parent.AddThing(NameOf(drawing), at, Art.SizeOf(drawing));
        foreach (string picture in groups.Select(group => $"{drawing}#{group}").DefaultIfEmpty(drawing))
            prop.AddPicture(picture);
        return prop;
    }

    /// <summary>An unseen point on one of the markers of the drawing that the prop shows.</summary>
    public static SceneObject AddMarker(this SceneObject prop, string drawing, string marker) =>
        prop.AddThing(marker, Art.Point(drawing, marker));

    /// <summary>The room behind everything, as large as any window. It takes the presses that nothing else takes.</summary>
    public static SceneObject AddBackdrop(this SceneObject parent, string picture)
    {
        var backdrop = parent.AddPicture(picture, name: "Backdrop");
        backdrop.Require<UiImage>().TakesPointer = true;
        backdrop.Add<CoverWindow>();
        return backdrop;
    }

    /// <summary>One colour over any window, which keeps the pointer from what lies behind.</summary>
    public static SceneObject AddCover(this SceneObject parent, Rgba colour, string name = "Cover")
    {
        var cover = parent.AddThing(name, size: Screen.LargestSize).Add<UiImage>(image => image.Tint = colour).Owner;
        cover.Add<CoverWindow>();
        return cover;
    }

    /// <summary>A plain rectangle of one colour.</summary>
    public static SceneObject AddPatch(this SceneObject parent, Rgba colour, Vector2 at, Vector2 size) =>
        parent
            .AddThing("Patch", at, size)
            .Add<UiImage>(image => (image.Tint, image.TakesPointer) = (colour, false))
            .Owner;

    /// <summary>A nine-slice picture at any size, which keeps the pointer from what lies behind.</summary>
    public static SceneObject AddPanel(
        this SceneObject parent,
        Vector2 size,
        Vector2 at = default,
        string picture = "ui/panel"
    ) => parent.AddThing(NameOf(picture), at, size).Add<UiImage>(image => image.Sprite = Art.Get(picture)).Owner;

    /// <summary>Words that are the same in every language, such as a number. They shrink to fit.</summary>
    public static UiText AddText(
        this SceneObject parent,
        string text,
        Vector2 size,
        Vector2 at = default,
        float fontSize = 36
    ) => parent.AddThing("Text", at, size).Add<UiText>(words => (words.Text, words.FontSize) = (text, fontSize));

    static string NameOf(string picture) => picture.Split('!')[0].Split('/', '#')[^1];
}
