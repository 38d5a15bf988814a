/*
 * Answers two kinds of request: a POST for the sealed list of packs and a GET for one archive.
 * Both compare the query's "mobile" value with one sealed under the server's own key.
 */
using System.Text.Json;
using System.Web;
using Tilewright.Game.Base64UrlEncoding;
using Tilewright.Game.Data;

namespace Tilewright.Content.Packs;

/// <summary>The server's side of the content protocol: packs for those who know the envelope's key.</summary>
public sealed class ContentServer(PackSource packs, string key)
{
    private const int WrongKeyCode = 40100;

    public Reply Answer(Received request)
    {
        var address = new Uri(new Uri("http://localhost"), request.Target);
        var knowsKey = HttpUtility.ParseQueryString(address.Query)["mobile"] == Seal("");
        var path = Uri.UnescapeDataString(address.AbsolutePath);
        // A wrong key still gets status 200 here, with the refusal in the envelope's code; a pack
        // request gets 403 instead.
        if (request.Method == "POST" && path == AssetBundleDownloader.ListPath)
            return knowsKey ? Envelope(JsonObject.Success, Seal(packs.List)) : Envelope(WrongKeyCode, "");
        // The split gives an empty string and a name only when the path starts with PackPath and
        // contains it once.
        if (request.Method != "GET" || path.Split(AssetBundleDownloader.PackPath) is not ["", var name])
            return Reply.NotFound;
        if (!knowsKey)
            return new Reply("", status: 403);
        return packs.Archives.TryGetValue(name, out var archive) ? new Reply(archive) : Reply.NotFound;
    }

    private static Reply Envelope(int code, string content) => new(JsonSerializer.Serialize(new { code, content }));

    private string Seal(string text) => Base64UrlEncoder.Encode(DESUtility.Encrypt2Bytes(text, key));
}
