using SkiaSharp;

namespace LittleLadle.Playtest;

/// <summary>The girl in twenty outfits that chance has put together, to see that every piece fits with every other.</summary>
static class OutfitSheet
{
    const int Columns = 5;
    const int Rows = 4;

    /// <summary>The part of the stage in which she stands.</summary>
    static readonly SKRectI Cutout = SKRectI.Create(190, 0, 500, 750);

    /// <summary>Returns the files written.</summary>
    public static IEnumerable<string> Write(string output, string? only)
    {
        if (only is not (null or "outfits"))
            return [];
        var chance = new Random(1);
        using var sheet = new ContactSheet(Path.Join(output, "outfits"), new(330, 495), Columns, Rows);
        for (int number = 1; number <= Columns * Rows; number++)
        {
            // A run of its own: leaving the room would save the last outfit over this one.
            using var run = GameRun.Start(new());
            Preferences.SetString(DressUpController.UsualKey, Outfit(Categories.Clothes, chance));
            Preferences.SetString(DressUpScenes.MakeUpKey, number % 2 == 0 ? Outfit(Categories.Trinkets, chance) : "");
            SceneDirector.Load(DressUpScenes.DressUp);
            run.Wait(0.2f);
            using var frame = Renderer.Snapshot();
            using var girl = frame.Subset(Cutout);
            sheet.Add($"{number}", girl);
        }
        return sheet.Pages;
    }

    /// <summary>In any order, so that now the dress and now the top is put on last.</summary>
    static string Outfit(IEnumerable<Category> categories, Random chance) =>
        string.Concat(
            categories
                .OrderBy(_ => chance.Next())
                .Select(kind => $"{{{kind.Type}|{kind.Items[chance.Next(kind.Items.Length)]}}}&")
        );
}
