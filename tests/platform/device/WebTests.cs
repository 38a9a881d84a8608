/*
 * Sends real requests to a server on this machine and checks both what comes back and what the
 * server received. Web.Send waits for its reply, while DownloadPicture returns at once and calls
 * back in a later frame. Failures are expected as unsuccessful replies or null pictures, not as
 * exceptions. Dispose stops the server before the base class takes down the rest.
 */
namespace LittleLadle.Tests;

public sealed class WebTests : HostTest
{
    readonly LoopbackServer server = new();

    // Roomy, so that a busy machine fails no test.
    public WebTests() => Web.TimeLimit = TimeSpan.FromSeconds(60);

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Requests_carry_their_headers_and_body_and_an_error_keeps_its_text()
    {
        var got = Web.Send(new(server.Add("/list?type=1", "蛋糕")) { ContentType = "text/html;charset=UTF-8" });
        var refused = Web.Send(new(server.Add("/post", "no", 403)) { Body = "a=糖", Headers = { ("token", "7") } });

        Assert.Equal((true, "蛋糕"), (got.IsSuccess, got.Text));
        Assert.Equal((false, 403, "no"), (refused.IsSuccess, refused.Status, refused.Text));
        // The header may arrive with a space after the semicolon, so both forms match; (?s) lets a
        // dot cross line ends.
        Assert.Matches(@"(?s)^GET /list\?type=1 .*Content-Type: text/html; ?charset=UTF-8", server.Requests.First());
        Assert.Matches("(?s)^POST /post .*token: 7.*a=糖$", server.Requests.Last());
    }

    [Fact]
    public void What_is_too_large_too_slow_or_not_the_web_fails_with_an_empty_body()
    {
        List<WebReply> replies =
        [
            Web.Send(new(server.Add("/huge", new byte[Web.SizeLimit + 1]))),
            Web.Send(new(server.Add("/header", "ok")) { Headers = { ("a", "b\r\nc: d") } }),
            Web.Send(new(new Uri(typeof(WebTests).Assembly.Location).AbsoluteUri)),
            Web.Send(new("not an address")),
            Web.Send(new(server.AddRedirect("/away", new Uri(typeof(WebTests).Assembly.Location).AbsoluteUri))),
            Web.Send(new(server.AddRedirect("/mail", "mailto:someone@example.org"))),
            Web.Send(new(server.AddRedirect("/round", "/round"))),
        ];
        // Shortened only now, so that the replies above fail for their own reason and not for
        // being slow.
        Web.TimeLimit = TimeSpan.FromSeconds(0.2);
        replies.Add(Web.Send(new(server.Add("/slow", "never whole", stalls: true))));

        Assert.All(replies, reply => Assert.Equal((false, ""), (reply.IsSuccess, reply.Text)));
    }

    [Fact]
    public void A_picture_arrives_inside_a_later_frame_and_a_bad_one_as_null()
    {
        byte[] png = new Texture(3, 2).ToPng();
        // One good picture and four bad ones. The huge one is a single pixel high and one pixel
        // too wide, so the length of its side is what rules it out.
        string[] addresses =
        [
            server.Add("/icon", png),
            server.Add("/cut-off", png[..^30]),
            server.Add("/empty", ""),
            server.Add("/refused", png, status: 500),
            server.Add("/huge", new Texture(Web.LongestPictureSide + 1, 1).ToPng()),
        ];
        // The current host is noted inside the callback, to show that it ran under this test's
        // host.
        Dictionary<string, (int?, Host)> arrived = [];
        foreach (string address in addresses)
            Web.DownloadPicture(address, 10, 10, picture => arrived[address] = (picture?.Width, Host.Current));
        Assert.Empty(arrived);

        WaitForOtherThreads(() => arrived.Count == addresses.Length);
        Assert.Equal(
            [(3, Host), .. Enumerable.Repeat(((int?)null, Host), 4)],
            addresses.Select(address => arrived[address])
        );
    }
}
