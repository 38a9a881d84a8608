namespace LittleLadle.Game.Core;

/// <summary>Keeps a picture that the child has painted in a PNG file, and shows it again next time.</summary>
public sealed class Texture2DSL : Finishing
{
    /// <summary>The file's name in the data folder, without ".png".</summary>
    public string picName = "Test";

    /// <summary>The size of the saved picture. While either is 0, the first save takes both from the object.</summary>
    public int width;
    public int height;
    public bool autoLoad = true;

    /// <summary>When empty, the image on the same object.</summary>
    public UiImage? image;

    UiImage? Image => image = image.IfAlive() ?? Owner.Get<UiImage>();

    public void Play() { }

    public void LoadTexture() => TryLoad();

    public void SaveTexture() => TrySave();

    /// <summary>False, with nothing changed, when there is no readable file or no image to show it on.</summary>
    public bool TryLoad(string? fileName = null)
    {
        if (Image is not { } shown || LoadTexture(fileName ?? picName) is not { } texture)
            return false;
        shown.Texture = texture;
        return true;
    }

    /// <summary>False when there is no picture to save.</summary>
    public bool TrySave()
    {
        if (width == 0 || height == 0)
            (width, height) = Owner.Get<ImageChange>() is { } map ? new(map.width, map.height) : RectSize();
        if (Image?.Sprite is not { } sprite || width <= 0 || height <= 0)
            return false;
        SaveTextureToFile(TextureToTexture2D(sprite.Texture ?? sprite.ToTexture()), picName);
        return true;
    }

    /// <summary>
    /// Null when there is no such file. A damaged one is logged and set aside. A picture larger than the canvas that
    /// shows it is shrunk to fit as it is read, for a few bytes can hold a picture too large to keep.
    /// </summary>
    public Texture? LoadTexture(string fileName)
    {
        var canvas = CanvasSize();
        return Folders.Data.Read(FileOf(fileName), png => Texture.FromPng(png, canvas.x, canvas.y));
    }

    /// <summary>A copy of the saved size, cut from the bottom-left corner.</summary>
    public Texture TextureToTexture2D(Texture texture) => texture.Copy(new PixelArea(0, 0, width, height));

    /// <summary>The file is made and written on another thread, so the texture must not be changed afterwards.</summary>
    public void SaveTextureToFile(Texture texture, string fileName)
    {
        Log.Info($"{Folders.Data.Root}/{fileName}");
        Folders.Data.Write(FileOf(fileName), texture.ToPng);
    }

    protected override void OnStart()
    {
        if (autoLoad)
            LoadTexture();
    }

    static string FileOf(string name) => name + ".png";

    Point RectSize() => Owner.Rect?.Size is { } size ? new(size.X, size.Y) : default;

    /// <summary>The most pixels that the picture is shown with: its saved size, its painting's, its image's picture or place.</summary>
    Point CanvasSize()
    {
        Point[] sizes =
        [
            new(width, height),
            Owner.Get<ImageChange>() is { } map ? new(map.width, map.height) : default,
            Image?.Texture is { } shown ? new(shown.Width, shown.Height) : default,
            Image?.Owner.Rect?.Size is { } place ? new(place.X, place.Y) : default,
            RectSize(),
        ];
        return new(sizes.Max(size => size.x), sizes.Max(size => size.y));
    }
}
