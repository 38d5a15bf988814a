using System.Net;

namespace Tilewright.Engine;

/// <summary>The half of a request that runs on pool threads, leaving signs of life for the other half.</summary>
internal sealed class Transfer(HttpOptions options, CancellationToken cancellation)
{
    private const int ChunkBytes = 64 << 10;

    private static readonly HttpClient Local = NewClient(useProxy: false);
    private static readonly HttpClient Remote = NewClient(useProxy: true);

    private volatile float progress;
    private int pulse;
    private int responses;
    private long received;

    /// <summary>The share of the body that has arrived, where the server has said how long it is.</summary>
    public float Progress => progress;

    /// <summary>Goes up whenever the server is heard from.</summary>
    public int Pulse => Volatile.Read(ref pulse);

    /// <summary>How many times the server has begun a reply, counting each redirect.</summary>
    public int Responses => Volatile.Read(ref responses);

    /// <summary>The bytes of replies' bodies that have arrived.</summary>
    public long Received => Interlocked.Read(ref received);

    /// <summary>Sends a POST where there is a body and a GET where there is none.</summary>
    public async Task<HttpReply> Send(string url, byte[]? body = null, string contentType = "")
    {
        Uri.TryCreate(url, UriKind.Absolute, out var address);
        var (first, referrer) = (address, address);
        for (var redirects = 0; redirects <= options.MaxRedirects; redirects++)
        {
            if (address is null || !Http.IsAllowed(address, referrer!))
                throw new HttpRequestException("The address is neither HTTPS nor on this machine.");

            // The caller's headers are meant only for the server that it named.
            using var message = Compose(address, body, contentType, address.Authority == first!.Authority);
            using var response = await (address.IsLoopback ? Local : Remote)
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
            Interlocked.Increment(ref responses);
            Interlocked.Increment(ref pulse);
            if (response.IsSuccessStatusCode)
                return new HttpReply(HeadersOf(response), await ReadBody(response.Content));
            if (response is not { StatusCode: < HttpStatusCode.BadRequest, Headers.Location: { } location })
                throw new HttpRequestException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");

            (referrer, address) = (address, new Uri(address, location));
            if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                body = null;
        }
        throw new HttpRequestException("Too many redirects.");
    }

    private HttpRequestMessage Compose(Uri address, byte[]? body, string contentType, bool withHeaders)
    {
        var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (body is not null)
            message.Content = new ByteArrayContent(body) { Headers = { ContentType = new(contentType) } };
        foreach (var (name, value) in withHeaders ? options.Headers?.AsEnumerable() ?? [] : [])
        {
            // A header that describes a body can only travel with one, if need be an empty one.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
        }
        return message;
    }

    private async Task<byte[]> ReadBody(HttpContent content)
    {
        var expected = content.Headers.ContentLength ?? 0;
        CheckSize(expected);
        await using var source = await content.ReadAsStreamAsync(cancellation);
        var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            CheckSize(body.Length + count);
            body.Write(chunk, 0, count);
            progress = expected > 0 ? (float)body.Length / expected : 0;
            Interlocked.Add(ref received, count);
            Interlocked.Increment(ref pulse);
        }
        return body.ToArray();
    }

    private void CheckSize(long bytes)
    {
        if (bytes > options.MaxBytes)
            throw new HttpRequestException("The reply is too large.");
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response) =>
        response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    // Redirects are followed by hand, so that each address is checked; time is kept by the request.
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
