using System.Text;

namespace LittleLadle.Platform;

/// <summary>A request: a POST when it has a body, otherwise a GET.</summary>
public sealed record WebExchange(string Url)
{
    public string? ContentType { get; init; }

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    public List<(string Name, string Value)> Headers { get; } = [];

    /// <exception cref="FormatException">A header could not be sent as it is.</exception>
    internal HttpRequestMessage ToMessage(Uri address)
    {
        var message = new HttpRequestMessage(Body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (Body is not null || ContentType is not null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body ?? ""));
        if (ContentType is not null)
            message.Content!.Headers.TryAddWithoutValidation("Content-Type", ContentType);
        foreach (var (name, value) in Headers)
            if (value.AsSpan().ContainsAny('\r', '\n') || !message.Headers.TryAddWithoutValidation(name, value))
                throw new FormatException($"\"{name}\" cannot be sent as a request header.");
        return message;
    }
}
