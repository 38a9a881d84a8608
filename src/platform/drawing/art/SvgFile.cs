using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LittleLadle.Platform;

/// <summary>One drawing as it was read, from which groups are cut out as drawings of their own.</summary>
sealed partial class SvgFile
{
    const string MarkerPrefix = "at-";

    readonly XElement root;
    readonly Dictionary<string, XElement> byId = [];
    readonly Box page;

    public SvgFile(string path)
    {
        root = XElement.Load(path);
        page = new(Vector2.Zero, root.Pair("width", "height"));
        foreach (var element in root.Descendants())
            if (element.Text("id") is { } id)
                byId.TryAdd(id, element);
    }

    public IEnumerable<string> Groups =>
        root.Descendants()
            .Where(element => element.AncestorsAndSelf().All(above => !above.IsDefinition()))
            .Select(element => element.Text("id"))
            .OfType<string>()
            .Where(id => !id.StartsWith(MarkerPrefix));

    public Vector2? Marker(string name)
    {
        if (!byId.TryGetValue(MarkerPrefix + name, out var marker))
            return null;
        var point = marker.Pair("cx", "cy");
        foreach (var element in marker.AncestorsAndSelf())
            point = Vector2.Transform(point, element.Transform());
        return FromCentre(point);
    }

    /// <summary>A group, or the whole page for none. Null when one of the names is unknown.</summary>
    /// <param name="recolours">Colours as "rrggbb=rrggbb": what is drawn in the first is drawn in the second.</param>
    public SvgPart? Part(string? group, string[] without, string[] recolours)
    {
        if (!without.Append(group).All(id => id is null || byId.ContainsKey(id)))
            return null;
        if (ColourMap(recolours) is not { } colours)
            return null;
        var area = group is null ? page : OnPage(new SvgMeasure(byId).Bounds(Cut(group, without)));
        var border = byId.GetValueOrDefault(MarkerPrefix + "slice")?.Pair("cx", "cy") ?? default;
        return new(
            () => Recoloured(WithDefinitions(Cut(group, without)), colours),
            area,
            FromCentre(area.Centre),
            border
        );
    }

    /// <summary>Null when one of them is not two colours of six hexadecimal digits.</summary>
    static Dictionary<string, string>? ColourMap(string[] recolours)
    {
        Dictionary<string, string> colours = [];
        foreach (string recolour in recolours)
        {
            if (RecolourPattern().Match(recolour) is not { Success: true } match)
                return null;
            colours[match.Groups[1].Value.ToLowerInvariant()] = '#' + match.Groups[2].Value;
        }
        return colours;
    }

    /// <summary>All of them at once, so that colours can trade places. "#f00" is "#ff0000".</summary>
    static XElement Recoloured(XElement drawing, Dictionary<string, string> colours)
    {
        if (colours.Count > 0)
            foreach (var attribute in drawing.DescendantsAndSelf().Attributes())
                if (HexColour().Match(attribute.Value) is { Success: true } match)
                {
                    string digits = match.Groups[1].Value.ToLowerInvariant();
                    if (digits.Length == 3)
                        digits = string.Concat(digits.Select(digit => new string(digit, 2)));
                    if (colours.TryGetValue(digits, out string? colour))
                        attribute.Value = colour;
                }
        return drawing;
    }

    Vector2 FromCentre(Vector2 point) => new(point.X - page.Centre.X, page.Centre.Y - point.Y);

    /// <summary>Whole units, with room for the soft edge.</summary>
    Box OnPage(Box? drawn)
    {
        var (min, max) = drawn ?? new(page.Centre, page.Centre);
        min = page.Clamp(Vector2.Round(min - Vector2.One));
        return new(min, Vector2.Max(page.Clamp(Vector2.Round(max + Vector2.One)), min + Vector2.One));
    }

    /// <summary>A copy of the group inside bare copies of its ancestors, which give it its place and its style.</summary>
    XElement Cut(string? group, string[] without)
    {
        var original = group is null ? root : byId[group];
        var cut = new XElement(original);
        cut.Descendants()
            .Where(element => element.IsDefinition() || element.IsHidden() || without.Contains(element.Text("id")))
            .Remove();
        foreach (var ancestor in original.Ancestors())
            cut = new XElement(ancestor.Name, ancestor.Attributes(), cut);
        cut.DescendantsAndSelf().Attributes("display").Remove();
        return cut;
    }

    /// <summary>Adds what the cut refers to and has lost: gradients, clip paths, and shapes of other groups.</summary>
    XElement WithDefinitions(XElement cut)
    {
        var definitions = new XElement(root.Name.Namespace + "defs");
        var present = cut.Descendants().Select(element => element.Text("id")).ToHashSet();
        var unread = new Queue<XElement>([cut]);
        while (unread.TryDequeue(out var next))
            foreach (var attribute in next.DescendantsAndSelf().Attributes())
                if (Reference(attribute) is { } id && present.Add(id) && byId.TryGetValue(id, out var original))
                {
                    var copy = new XElement(original);
                    copy.Descendants().Attributes("id").Remove();
                    definitions.Add(copy);
                    unread.Enqueue(copy);
                }
        cut.AddFirst(definitions);
        return cut;
    }

    /// <summary>The id in href="#id" or in any "url(#id)".</summary>
    public static string? Reference(XAttribute? attribute) =>
        attribute is null ? null
        : attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : Url().Match(attribute.Value) is { Success: true } match ? match.Groups[1].Value
        : null;

    [GeneratedRegex(@"^url\(#([^)]+)\)")]
    private static partial Regex Url();

    [GeneratedRegex("^([0-9a-fA-F]{6})=([0-9a-fA-F]{6})$")]
    private static partial Regex RecolourPattern();

    [GeneratedRegex("^#([0-9a-fA-F]{3}|[0-9a-fA-F]{6})$")]
    private static partial Regex HexColour();
}
