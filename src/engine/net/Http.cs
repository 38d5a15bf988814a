namespace Tilewright.Engine;

/// <summary>Web requests: HTTPS with the system's certificate checks, or plain HTTP to this machine alone.</summary>
public static class Http
{
    public const string FormType = "application/x-www-form-urlencoded";

    public static Request<HttpReply> Get(string url, HttpOptions? options = null) =>
        new(options, transfer => transfer.Send(url));

    public static Request<HttpReply> Post(
        string url, byte[] body, string contentType = FormType, HttpOptions? options = null) =>
        new(options, transfer => transfer.Send(url, body, contentType));

    /// <summary>Whether requests are sent to an address; any other fails without being contacted.</summary>
    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && IsAllowed(uri, uri);

    // A server out on the network must not be able to steer the game to an unprotected port of this machine.
    internal static bool IsAllowed(Uri address, Uri referrer) =>
        address.Scheme == Uri.UriSchemeHttps
        || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback && referrer.IsLoopback);
}
