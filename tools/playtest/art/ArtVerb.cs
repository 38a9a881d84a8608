/*
 * Builds the command that writes contact sheets of pictures, sounds and outfits. Run calls the
 * three writers in turn with the same filter, and each decides for itself whether the filter
 * concerns it.
 */
using System.CommandLine;

namespace LittleLadle.Playtest;

/// <summary>"art DIR [FOLDER]": sheets on which all pictures and sounds can be looked over at once.</summary>
static class ArtVerb
{
    public static Command Create()
    {
        var output = new Argument<string>("DIR") { Description = "Where the sheets are written." };
        var folder = new Argument<string?>("FOLDER")
        {
            Description = "Only this folder of the pictures, only this picture, or only \"sounds\" or \"outfits\".",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var verb = new Command("art", "Contact sheets of the pictures and their named groups, and of the sounds.")
        {
            output,
            folder,
        };
        verb.SetAction(given => Run(given.GetRequiredValue(output), given.GetValue(folder)));
        return verb;
    }

    static int Run(string output, string? folder)
    {
        // Spreading the results into a list is what makes the lazy query of PictureSheets do its
        // work, so the files exist before their paths are printed.
        List<string> sheets =
        [
            .. PictureSheets.Write(output, folder),
            .. SoundSheets.Write(output, folder),
            .. OutfitSheet.Write(output, folder),
        ];
        sheets.ForEach(Console.WriteLine);
        // No sheet means that the filter matched nothing, which ends with exit code 1.
        if (sheets.Count == 0)
            Console.Error.WriteLine($"There is nothing in \"{folder}\".");
        return sheets.Count == 0 ? 1 : 0;
    }
}
