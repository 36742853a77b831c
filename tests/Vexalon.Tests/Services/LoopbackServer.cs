using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vexalon.Tests.Services;

public sealed record Received(string Method, string Path, string? ContentType, string Body);

/// <param name="ClaimedLength">More than the body has makes a reply that is cut off.</param>
public sealed record Answer(byte[] Body, int Status = 200, int? ClaimedLength = null)
{
    public static readonly Answer NotFound = Text("", 404);

    public static Answer Text(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text), status);
}

/// <summary>A real HTTP server on a bare socket, so that it can also misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Received> _received = [];

    public LoopbackServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        new Thread(Listen) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>Runs on the server's thread.</summary>
    public Func<Received, Answer> Respond { get; set; } = _ => Answer.NotFound;

    public List<Received> RequestsTo(string path) => [.. _received.Where(request => request.Path == path)];

    public void Dispose() => _listener.Dispose();

    private static Received Read(Stream stream)
    {
        // Latin-1 makes a character of each byte, so the body's length can be counted in either.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        string[] start = (reader.ReadLine() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>();
        while (reader.ReadLine()?.Split(": ", 2) is [string name, string value])
            headers[name] = value;

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        reader.ReadBlock(body);
        return new Received(start[0], start[1], headers.GetValueOrDefault("Content-Type"), new string(body));
    }

    private void Listen()
    {
        try
        {
            while (true)
                Serve(_listener.AcceptTcpClient());
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException) { }
    }

    private void Serve(TcpClient client)
    {
        try
        {
            Stream stream = client.GetStream();
            Received request = Read(stream);
            _received.Enqueue(request);
            Answer answer = Respond(request);
            int length = answer.ClaimedLength ?? answer.Body.Length;
            string head = $"HTTP/1.1 {answer.Status} -\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
            stream.Write([.. Encoding.ASCII.GetBytes(head), .. answer.Body]);
        }
        catch (IOException)
        {
            // The game hangs up on a reply that is too long.
        }
        finally
        {
            client.Dispose();
        }
    }
}
