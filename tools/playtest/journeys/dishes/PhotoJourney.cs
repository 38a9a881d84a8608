namespace LittleLadle.Playtest;

/// <summary>A dish is cooked, photographed on the table, and the photo is kept.</summary>
public sealed class PhotoJourney() : DishJourney("photo", "Cooks a dish, photographs it, and keeps the photo.", 1)
{
    const string File = "Photo.png";

    /// <summary>How far the red, green and blue of a pixel may be off together, as scaling blurs it.</summary>
    const float Blur = 0.15f;

    protected override Choices Cooking => DoughJourney.Watchful;

    protected override void BeforeEating(Child child, Choices cooking)
    {
        child.PlayIn(Scene, () => Folders.Data.Exists(File), cooking with { Presses = ["Save", "Shutter", "Camera"] });
        child.Admire("photo kept");
        var photo = OnDisk.Look(child).Read(File, png => Texture.FromPng(png));
        child.Expect(photo is not null, "The photo is no picture.");
        child.Expect(child.IsMashing || ShowsDish(photo!), "The photo does not show the dish.");
    }

    /// <summary>True when an uneaten piece of the dish has its own colour at its place on the photo.</summary>
    static bool ShowsDish(Texture photo)
    {
        var frame = World.FindFirst<MyScreenshotCutter>()!.m_SelectionArea!;
        var dish = World.FindFirst<ShiWuDisplay>()!;
        return dish.partArray.Skip(dish.index).Select(part => part.Require<UiImage>()).Any(IsOnPhoto);

        bool IsOnPhoto(UiImage piece)
        {
            var drawn = ColourAt(piece.Sprite!.ToTexture(), new(0.5f));
            var taken = ColourAt(photo, frame.FractionAt(piece.Owner.Rect!.WorldBounds.Centre));
            return Vector3.Distance(drawn, taken) < Blur;
        }
    }

    static Vector3 ColourAt(Texture picture, Vector2 share)
    {
        var colour = picture[(int)(share.X * picture.Width), (int)(share.Y * picture.Height)];
        return new(colour.R, colour.G, colour.B);
    }
}
