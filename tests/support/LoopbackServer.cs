using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LittleLadle.Tests;

/// <summary>A real HTTP server on the loopback address. It has threads of its own, so a blocked test cannot starve it.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, (int Status, byte[] Body, bool Stalls, string Headers)> pages = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>Scheme, host and port, without a slash at the end.</summary>
    public string Address { get; }

    /// <summary>Each request whole: its first line, its headers and its body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Serves a path with its query, and returns its address. A page that stalls never sends its last byte.</summary>
    public string Add(string path, byte[] body, int status = 200, bool stalls = false)
    {
        pages[path] = (status, body, stalls, "");
        return Address + path;
    }

    public string Add(string path, string body, int status = 200, bool stalls = false) =>
        Add(path, Encoding.UTF8.GetBytes(body), status, stalls);

    public string AddRedirect(string path, string to)
    {
        pages[path] = (302, [], false, $"Location: {to}\r\n");
        return Address + path;
    }

    public void Dispose() => listener.Dispose();

    void Serve()
    {
        try
        {
            while (listener.AcceptTcpClient() is var client)
                new Thread(() => Answer(client)) { IsBackground = true }.Start();
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    void Answer(TcpClient client)
    {
        using var stream = client.GetStream();
        try
        {
            string request = ReadRequest(stream);
            Requests.Enqueue(request);
            var (status, body, stalls, headers) = pages.GetValueOrDefault(request.Split(' ')[1], (404, [], false, ""));
            string head =
                $"HTTP/1.1 {status} Reply\r\n{headers}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            stream.Write([.. Encoding.ASCII.GetBytes(head), .. stalls ? body[..^1] : body]);
            stream.ReadByte();
        }
        catch (IOException)
        {
            // The game has hung up.
        }
    }

    static string ReadRequest(Stream stream)
    {
        string head = "";
        while (!head.EndsWith("\r\n\r\n"))
            head += stream.ReadByte() is >= 0 and int next ? (char)next : throw new EndOfStreamException();
        byte[] body = new byte[head.Split("Content-Length: ") is [_, var rest] ? int.Parse(rest.Split('\r')[0]) : 0];
        stream.ReadExactly(body);
        return head + Encoding.UTF8.GetString(body);
    }
}
