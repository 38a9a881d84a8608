/*
 * Walks down an element's tree, handing each child the matrix and stroke it inherits, and joins
 * the boxes of the shapes on the way back up. Shapes are rewritten as path data, so that Skia
 * measures them all alike. References are looked up in the dictionary, as a cut drawing no longer
 * holds its definitions.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>
/// Finds the box around what an SVG element draws, from its geometry alone: a scene needs the size of every group
/// while it is built, long before anything is rasterised.
/// </summary>
sealed class SvgMeasure(Dictionary<string, XElement> byId)
{
    /// <summary>Null when it draws nothing.</summary>
    public Box? Bounds(XElement element) => Bounds(element, Matrix3x2.Identity, new(IsOn: false, Width: 1));

    Box? Bounds(XElement element, Matrix3x2 matrix, Stroke stroke)
    {
        matrix = element.Transform() * matrix;
        stroke = new(
            element.Text("stroke") is { } paint ? paint != "none" : stroke.IsOn,
            element.Number("stroke-width", stroke.Width)
        );
        // On the left, so that the shift comes before the element's own transform.
        if (element.Name.LocalName == "use")
            matrix = Matrix3x2.CreateTranslation(element.Pair("x", "y")) * matrix;

        var bounds = ShapeBounds(element, matrix, stroke);
        foreach (var inner in Contents(element))
            if (!inner.IsHidden() && Bounds(inner, matrix, stroke) is { } more)
                bounds = bounds is { } box ? new(Vector2.Min(box.Min, more.Min), Vector2.Max(box.Max, more.Max)) : more;

        // Clipped only after the children are joined, as the clip covers them too. An unknown id
        // clips nothing.
        if (bounds is not { } drawn || Target(element.Attribute("clip-path")) is not { } clipPath)
            return bounds;
        // The clip lies in the element's own coordinates, hence the same matrix. A box from 0 to
        // 100 under a clip from 20 to 60 becomes 20 to 60.
        return Bounds(clipPath, matrix, default) is { } clip && clip.Overlaps(drawn)
            ? new(clip.Clamp(drawn.Min), clip.Clamp(drawn.Max))
            : null;
    }

    /// <summary>
    /// What is referred to counts even if it is a definition; definitions among the children are
    /// skipped.
    /// </summary>
    IEnumerable<XElement> Contents(XElement element) =>
        Target(element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")) is { } used
            ? [used]
            : element.Elements().Where(inner => !inner.IsDefinition());

    XElement? Target(XAttribute? attribute) =>
        SvgFile.Reference(attribute) is { } id ? byId.GetValueOrDefault(id) : null;

    static Box? ShapeBounds(XElement element, Matrix3x2 matrix, Stroke stroke)
    {
        using var path = PathData(element) is { } data ? SKPath.ParseSvgPathData(data) : null;
        if (path is null)
            return null;
        // Transformed before it is measured: the box of a turned box would be too large.
        path.Transform(matrix.ToSkia());
        var tight = path.TightBounds;
        // Half the stroke lies outside the outline.
        var reach = new Vector2(stroke.IsOn ? stroke.Width / 2 * matrix.Stretch().Largest() : 0);
        return new(new Vector2(tight.Left, tight.Top) - reach, new Vector2(tight.Right, tight.Bottom) + reach);
    }

    /// <summary>
    /// Null for groups and whatever else has no outline of its own. For polygons, pairs after the
    /// first "M" pair are read as lines.
    /// </summary>
    static string? PathData(XElement shape) =>
        shape.Name.LocalName switch
        {
            "path" => shape.Text("d"),
            "circle" => Oval(shape.Pair("cx", "cy"), shape.Pair("r", "r")),
            "ellipse" => Oval(shape.Pair("cx", "cy"), shape.Pair("rx", "ry")),
            "rect" => Rectangle(shape.Pair("x", "y"), shape.Pair("width", "height")),
            "line" => $"M{shape.Number("x1")} {shape.Number("y1")}L{shape.Number("x2")} {shape.Number("y2")}",
            "polygon" or "polyline" => $"M{shape.Text("points")}",
            _ => null,
        };

    static string Rectangle(Vector2 corner, Vector2 size) => $"M{corner.X} {corner.Y}h{size.X}v{size.Y}h{-size.X}z";

    /// <summary>
    /// Two half turns, since an arc that ends where it starts draws nothing.
    /// </summary>
    static string? Oval(Vector2 centre, Vector2 radius)
    {
        string half = $"a{radius.X} {radius.Y} 0 1 0";
        return radius.X > 0
            ? $"M{centre.X - radius.X} {centre.Y}{half} {2 * radius.X} 0{half} {-2 * radius.X} 0"
            : null;
    }

    readonly record struct Stroke(bool IsOn, float Width);
}
