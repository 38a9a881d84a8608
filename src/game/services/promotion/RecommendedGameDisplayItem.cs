using System.Globalization;
using System.Text;

namespace LittleLadle.Game.Services;

/// <summary>A tile with the icon and the name of another app, which a press opens.</summary>
public sealed class RecommendedGameDisplayItem : Behaviour
{
    /// <summary>More would spill over the icon, even in the smallest letters.</summary>
    const int LongestName = 24;

    public UiImage image = null!;
    public UiText txt = null!;
    public string link = "";

    /// <summary>The size of the icon on the screen, in pixels: a larger picture of it would show no more.</summary>
    public (int Width, int Height) IconPixels
    {
        get
        {
            var size = (image.Owner.Rect?.Size ?? default) * Screen.PixelsPerUnit;
            return ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        }
    }

    public void ChangeData(Texture texture) => image.Texture = texture;

    public void ChangeData(string appName, string link) => (txt.Text, this.link) = (Readable(appName), link);

    public void Click() => AndroidBridge.Call("ShowNewGame", link);

    /// <summary>
    /// A name from the network as it can be shown: breaks and tabs become spaces, and controls and the unseen marks
    /// that reorder, join or hide text (such as those that run it from right to left) are dropped.
    /// </summary>
    internal static string Readable(string name) =>
        string.Concat(
            name.ReplaceLineEndings(" ")
                .EnumerateRunes()
                .Select(rune => Rune.IsWhiteSpace(rune) ? new Rune(' ') : rune)
                .Where(rune => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
                .Take(LongestName)
        );

    protected override void OnStart() => Owner.Get<UiButton>()?.Clicked.AddListener(Click);
}
