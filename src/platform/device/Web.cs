namespace LittleLadle.Platform;

/// <summary>HTTP within limits of time and size, to http and https addresses only. A failure is a reply, never thrown.</summary>
public static class Web
{
    public const int SizeLimit = 2 * 1024 * 1024;

    /// <summary>A few bytes can unpack to a huge picture, and an app list asks for dozens of them.</summary>
    public const int LongestPictureSide = 1024;

    /// <summary>
    /// Pictures are read one at a time: each is held whole while it is shrunk, and dozens that arrive together would
    /// otherwise hold dozens of times as much.
    /// </summary>
    static readonly Lock decoding = new();

    static readonly RunLocal<TimeSpan> timeLimit = new(() => TimeSpan.FromSeconds(3));
    static readonly RunLocal<HttpClient> client = new(() => new() { MaxResponseContentBufferSize = SizeLimit });

    /// <summary>For a whole exchange, from looking up the host to the reply's last byte.</summary>
    public static ref TimeSpan TimeLimit => ref timeLimit.Value;

    /// <summary>The text as an http or https address, or null when it is anything else.</summary>
    public static Uri? Address(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>Blocks the frame until the reply has been read.</summary>
    public static WebReply Send(WebExchange request) => Start(request).GetAwaiter().GetResult();

    /// <summary>
    /// Fetches without blocking, and calls back in a later frame: with null for a missing, broken or huge picture. A
    /// picture larger than the room that it is shown in is shrunk to fit, for that is all of it that can be seen.
    /// </summary>
    public static void DownloadPicture(string url, int widest, int tallest, Action<Texture?> done)
    {
        var inbox = Inbox.Current;
        Start(new(url)).ContinueWith(reply => Deliver(reply.Result), TaskScheduler.Default);

        void Deliver(WebReply reply)
        {
            Texture? picture = null;
            if (reply.IsSuccess)
                lock (decoding)
                    picture = TextureCodec.Decode(reply.Body, widest, tallest, LongestPictureSide);
            inbox.Post(() => done(picture));
        }
    }

    static async Task<WebReply> Start(WebExchange request)
    {
        if (Address(request.Url) is not { } address)
            return WebReply.Failed($"\"{request.Url}\" is not a web address.");
        using var limit = new CancellationTokenSource(TimeLimit);
        try
        {
            using var message = request.ToMessage(address);
            using var reply = await client.Value.SendAsync(message, limit.Token).ConfigureAwait(false);
            byte[] body = await reply.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false);
            int status = (int)reply.StatusCode;
            return new(status, body, reply.IsSuccessStatusCode ? null : $"The server answered with status {status}.");
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or IOException or FormatException)
        {
            return WebReply.Failed(exception.Message);
        }
    }
}
