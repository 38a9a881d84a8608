namespace LittleLadle.Game.Services;

/// <summary>Requests that block the frame until their reply is there, or their time is up.</summary>
public static class HttpPostAndGet
{
    const string FormType = "application/x-www-form-urlencoded";

    /// <summary>The reply, or an empty text after any failure.</summary>
    public static string HttpGet(string url, string data = "") =>
        TextOf(Web.Send(new(data == "" ? url : $"{url}?{data}") { ContentType = "text/html;charset=UTF-8" }));

    /// <summary>The reply; that of an HTTP error comes with an "H" before it.</summary>
    public static string HttpPost(string url, string data, string headermessage)
    {
        var request = new WebExchange(url) { ContentType = FormType, Body = data };
        AddMessage(headermessage, request);
        var reply = Web.Send(request);
        return reply is { IsSuccess: false, Status: > 0 } ? "H" + reply.Text : TextOf(reply);
    }

    /// <param name="headermessage">Headers in the form "name=value&amp;name=value".</param>
    public static void AddMessage(string headermessage, WebExchange request)
    {
        foreach (string piece in headermessage.Split('&'))
            if (piece.Split('=') is [var name, var value, ..])
                request.Headers.Add((name, value));
    }

    /// <summary>Posts <paramref name="headermessage"/> as the form; <paramref name="data"/> is not sent.</summary>
    public static string HttpFormPost(string url, string data, string headermessage, string token)
    {
        var request = new WebExchange(url) { ContentType = FormType, Body = headermessage };
        if (token != "")
            request.Headers.Add(("token", token));
        return TextOf(Web.Send(request));
    }

    static string TextOf(WebReply reply)
    {
        if (reply.Problem is null)
            return reply.Text;
        Log.Warning(reply.Problem);
        return "";
    }
}
