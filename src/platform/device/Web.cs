namespace LittleLadle.Platform;

/// <summary>HTTP within limits of time and size, to http and https addresses only. A failure is a reply, never thrown.</summary>
public static class Web
{
    public const int SizeLimit = 2 * 1024 * 1024;

    /// <summary>A few bytes can unpack to a huge picture, and an app list asks for dozens of them.</summary>
    public const int LongestPictureSide = 1024;

    /// <summary>
    /// Pictures are fetched a few at a time and read one at a time: each is held whole while it is shrunk, and dozens
    /// that came together would hold dozens of times as much.
    /// </summary>
    static readonly SemaphoreSlim fetchingPictures = new(4);

    static readonly Lock readingPictures = new();

    static readonly RunLocal<TimeSpan> timeLimit = new(() => TimeSpan.FromSeconds(3));
    static readonly RunLocal<HttpClient> client = new(() => new() { MaxResponseContentBufferSize = SizeLimit });

    /// <summary>For a whole exchange, from looking up the host to the reply's last byte.</summary>
    public static ref TimeSpan TimeLimit => ref timeLimit.Value;

    /// <summary>The text as an http or https address, or null when it is anything else.</summary>
    public static Uri? Address(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>Blocks the frame until the reply has been read.</summary>
    public static WebReply Send(WebExchange request) =>
        Start(request, client.Value, TimeLimit).GetAwaiter().GetResult();

    /// <summary>
    /// Fetches without blocking, and calls back in a later frame: with null for a missing, broken or huge picture. A
    /// picture larger than the room that it is shown in is shrunk to fit, for that is all of it that can be seen.
    /// </summary>
    public static void DownloadPicture(string url, int widest, int tallest, Action<Texture?> done)
    {
        var (inbox, web, limit) = (Inbox.Current, client.Value, TimeLimit);
        _ = Task.Run(Fetch);

        async Task Fetch()
        {
            Texture? picture = null;
            await fetchingPictures.WaitAsync().ConfigureAwait(false);
            try
            {
                var reply = await Start(new(url), web, limit).ConfigureAwait(false);
                if (reply.IsSuccess)
                    lock (readingPictures)
                        picture = TextureCodec.Decode(reply.Body, widest, tallest, LongestPictureSide);
            }
            finally
            {
                fetchingPictures.Release();
            }
            inbox.Post(() => done(picture));
        }
    }

    /// <summary>On any thread, since the run's client and limit are given.</summary>
    static async Task<WebReply> Start(WebExchange request, HttpClient web, TimeSpan timeLimit)
    {
        if (Address(request.Url) is not { } address)
            return WebReply.Failed($"\"{request.Url}\" is not a web address.");
        using var limit = new CancellationTokenSource(timeLimit);
        try
        {
            using var message = request.ToMessage(address);
            using var reply = await web.SendAsync(message, limit.Token).ConfigureAwait(false);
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
