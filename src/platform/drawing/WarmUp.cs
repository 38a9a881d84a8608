using System.Text.Json;
using System.Xml.Linq;

namespace LittleLadle.Platform;

/// <summary>
/// The first drawing, the first letter and the first preferences written cost frames each, so they are done while the
/// window opens.
/// </summary>
public static class WarmUp
{
    const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs>
            <clipPath id="c"><circle r="4"/></clipPath>
            <linearGradient id="g"><stop offset="0" stop-color="#fff"/></linearGradient>
            <path id="p" d="M0 0q4 0 8 8a2 2 0 0 1 2 2z"/>
          </defs>
          <g clip-path="url(#c)" transform="rotate(9)" stroke="#000" stroke-width="2" stroke-linejoin="round">
            <use href="#p" fill="url(#g)" opacity=".5"/><ellipse rx="2" ry="1"/><rect width="4" height="4" rx="1"/>
          </g>
        </svg>
        """;

    /// <summary>Returns at once: the work is done on other threads, and its results are thrown away.</summary>
    public static void Begin()
    {
        Task.Run(() => new SvgPart(() => XElement.Parse(Drawing), new(default, new(8)), default, default).ToTexture());
        Task.Run(() => new TextLayout("a汤", 1, float.PositiveInfinity).Shape(0, int.MaxValue)?.Dispose());
        // The first preferences written would otherwise set up the writer's escaping in the middle of a frame.
        Task.Run(() =>
        {
            using var json = new Utf8JsonWriter(Stream.Null, PreferenceFile.Layout);
            json.WriteStartObject();
            json.WriteString("a汤", "a汤");
            json.WriteNumber("b", 1);
            json.WriteEndObject();
        });
    }
}
