/*
 * Turns the text of SVG attributes into numbers, pairs and matrices, for cutting drawings up and
 * for measuring them. Transform splits its list into named steps, has Parse take out the numbers
 * of each, and multiplies what Step makes of them. Points are row vectors, so the left factor of a
 * product acts first.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LittleLadle.Platform;

/// <summary>Reads the attributes of SVG elements.</summary>
static partial class SvgAttributes
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// A missing attribute, or one with a unit such as "12px", does not parse and gives the
    /// fallback.
    /// </summary>
    public static float Number(this XElement element, string name, float missing = 0) =>
        float.TryParse(element.Text(name), out float number) ? number : missing;

    public static Vector2 Pair(this XElement element, string x, string y) => new(element.Number(x), element.Number(y));

    public static bool IsHidden(this XElement element) => element.Text("display") == "none";

    /// <summary>True for what is drawn only where something refers to it.</summary>
    public static bool IsDefinition(this XElement element) =>
        element.Name.LocalName
            is "defs"
                or "clipPath"
                or "mask"
                or "pattern"
                or "symbol"
                or "linearGradient"
                or "radialGradient";

    /// <summary>From the units inside the element to those around it.</summary>
    public static Matrix3x2 Transform(this XElement element)
    {
        var matrix = Matrix3x2.Identity;
        // With a width of 400 and a height of 200, "10 20 200 100" takes (10, 20) to the origin
        // and doubles distances.
        if (element.Text("viewBox") is { } view && Parse(view) is [var x, var y, var width, var height])
            matrix =
                Matrix3x2.CreateTranslation(-x, -y)
                * Matrix3x2.CreateScale(element.Pair("width", "height") / new Vector2(width, height));
        // Each step goes on the left, so the last one written acts first: "translate(10,0)
        // scale(2)" takes (1, 0) to (12, 0).
        if (element.Text("transform") is { } steps)
            foreach (Match step in Steps().Matches(steps))
                matrix = Step(step.Groups[1].Value, Parse(step.Groups[2].Value)) * matrix;
        return matrix;
    }

    static float[] Parse(string list) => [.. Numbers().Matches(list).Select(number => float.Parse(number.Value))];

    /// <summary>
    /// Name and count of numbers choose the case together; any other combination changes nothing.
    /// </summary>
    static Matrix3x2 Step(string name, float[] numbers) =>
        (name, numbers) switch
        {
            ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
            ("scale", [var both]) => Matrix3x2.CreateScale(both),
            ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
            ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
            ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
            ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
            ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, b, c, d, e, f),
            _ => Matrix3x2.Identity,
        };

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Steps();

    /// <summary>
    /// Numbers may touch: "10-5" gives 10 and -5, "1.5.5" gives 1.5 and .5.
    /// </summary>
    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)(e-?\d+)?")]
    private static partial Regex Numbers();
}
