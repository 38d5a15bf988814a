using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tilewright.Content.Packs;

/// <summary>A request as a <see cref="LoopbackServer"/> received it; the target is the path with its query.</summary>
public sealed record Received(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>How a reply ends.</summary>
public enum Delivery { Whole, CutOffHalfway, StalledHalfway, NeverAnswered, DrippingHalfway }

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record Reply(byte[] Body, int Status = 200)
{
    public Reply(string text, int status = 200) : this(Encoding.UTF8.GetBytes(text), status)
    {
    }

    public static Reply NotFound { get; } = new("", 404);

    public static Reply Silence { get; } = new("") { Delivery = Delivery.NeverAnswered };

    public Delivery Delivery { get; init; }

    /// <summary>Whole header lines, such as "Location: /elsewhere".</summary>
    public string[] Headers { get; init; } = [];

    public bool DeclaresLength { get; init; } = true;

    /// <summary>What a reply that drips awaits before each byte of its second half.</summary>
    public Func<Task> Drip { get; init; } = () => Task.Delay(TimeSpan.FromSeconds(5));
}

/// <summary>An HTTP server on a loopback port that can, for tests, misbehave in the ways real ones do.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly CancellationTokenSource closing = new();

    /// <param name="port">0 takes any that is free.</param>
    public LoopbackServer(Func<Received, Reply> answer, int port = 0)
    {
        Answer = answer;
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>The base address, without a trailing slash.</summary>
    public string Address { get; }

    public Func<Received, Reply> Answer { get; set; }

    public ConcurrentQueue<Received> Requests { get; } = [];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (await listener.AcceptTcpClientAsync(closing.Token) is { } client)
            _ = Task.Run(() => Serve(client));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(stream);
        Requests.Enqueue(request);

        var reply = Answer(request);
        if (reply.Delivery != Delivery.NeverAnswered)
            await stream.WriteAsync(BytesOf(reply));
        if (reply.Delivery == Delivery.DrippingHalfway)
            await Drip(stream, reply);
        if (reply.Delivery is Delivery.StalledHalfway or Delivery.NeverAnswered)
            await Task.Delay(Timeout.Infinite, closing.Token);
    }

    private async Task Drip(Stream stream, Reply reply)
    {
        for (var at = reply.Body.Length / 2; at < reply.Body.Length && !closing.IsCancellationRequested; at++)
        {
            await reply.Drip();
            await stream.WriteAsync(reply.Body.AsMemory(at, 1));
        }
    }

    private static async Task<Received> Read(Stream stream)
    {
        // Latin-1 maps each byte to one character, so the body can be counted out before it is decoded.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Received(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private static byte[] BytesOf(Reply reply)
    {
        List<string> head = [$"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}", "Connection: close"];
        head.AddRange(reply.Headers);
        if (reply.DeclaresLength)
            head.Add($"Content-Length: {reply.Body.Length}");
        var body = reply.Delivery == Delivery.Whole ? reply.Body : reply.Body[..(reply.Body.Length / 2)];
        return [.. Encoding.ASCII.GetBytes(string.Join("\r\n", head) + "\r\n\r\n"), .. body];
    }
}
