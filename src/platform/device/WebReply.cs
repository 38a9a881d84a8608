using System.Text;

namespace LittleLadle.Platform;

/// <summary>What came of a request. The status is 0 when no whole reply arrived; the problem is null after a success.</summary>
public sealed record WebReply(int Status, byte[] Body, string? Problem)
{
    public bool IsSuccess => Problem is null;

    /// <summary>The body as UTF-8 text, also that of an HTTP error.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    internal static WebReply Failed(string problem) => new(0, [], problem);
}
