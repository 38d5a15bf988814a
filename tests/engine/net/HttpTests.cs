/*
 * Checks HTTP requests against a local server: what is sent and received, and which replies,
 * delays, addresses and certificates end in an error. A test sets Server.Answer, starts a request,
 * and either runs it to its end with Finish or steps the host by hand to control game time. It
 * then reads Result or Error, and often Server.Requests to see what really went out. The
 * certificate test runs a small TLS listener of its own instead.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tilewright.Tests;

public sealed class HttpTests : ServerTest
{
    [IsolatedFact]
    public void Headers_and_bodies_travel_both_ways()
    {
        // Letters outside ASCII in both directions show that the bodies are read as UTF-8 at both
        // ends.
        Server.Answer = request => new Reply("¡" + request.Body) { Headers = ["Date: Mon, 04 Mar 2030 12:00:00 GMT"] };
        var options = new HttpOptions { Headers = new Dictionary<string, string> { ["X-Player"] = "7" } };

        var reply = Finish(Http.Post(Server.Address + "/list?a=1", "hé"u8.ToArray(), options: options)).Result!;

        // Asks for the header in lower case although it was sent as Date, so names are matched
        // without regard to case.
        Assert.Equal(("¡hé", "Mon, 04 Mar 2030 12:00:00 GMT"), (reply.Text, reply.Headers["date"]));
        var (method, target, headers, _) = Assert.Single(Server.Requests);
        Assert.Equal(("POST", "/list?a=1"), (method, target));
        // The test sets no content type, so the form type is what a post gets by default.
        Assert.Equal(("7", Http.FormType), (headers["X-Player"], headers["Content-Type"]));
    }

    /// <summary>
    /// The limit below is 100 bytes, so 101 is one too many. With the length undeclared, the excess
    /// can only be noticed while the body is being read.
    /// </summary>
    [IsolatedTheory]
    [InlineData(500, 10, false, true, "HTTP 500")]
    [InlineData(200, 10, true, true, "ended prematurely")]
    [InlineData(200, 101, false, true, "too large")]
    [InlineData(200, 101, false, false, "too large")]
    public void A_bad_reply_is_an_error_without_a_result(int status, int size, bool cut, bool declared, string error)
    {
        Server.Answer = _ => new Reply(new byte[size], status)
        {
            Delivery = cut ? Delivery.CutOffHalfway : Delivery.Whole,
            DeclaresLength = declared,
        };

        var request = Finish(Http.Get(Server.Address, new HttpOptions { MaxBytes = 100 }));

        Assert.Contains(error, request.Error);
        Assert.Null(request.Result);
    }

    [IsolatedFact]
    public void A_stalled_body_shows_its_progress_and_then_times_out()
    {
        Server.Answer = _ => new Reply(new byte[1000]) { Delivery = Delivery.StalledHalfway };
        var request = Http.Get(Server.Address);

        // Half of the declared 1000 bytes have arrived. From here on nothing more comes, so the
        // wait runs from the last progress.
        Host.StepUntil(() => request.Progress == 0.5f);
        // Still pending after 14 seconds and given up by 16, which puts the limit between the two.
        Host.StepSeconds(14);
        Assert.False(request.IsDone);
        Host.StepSeconds(2);
        Assert.Contains("timed out", request.Error);
    }

    [IsolatedFact]
    public void A_body_that_trickles_in_times_out_as_a_stalled_one()
    {
        // Each release lets the server send on, so the test decides when the next byte arrives.
        using var drip = new SemaphoreSlim(0);
        Server.Answer = _ => new Reply(new byte[1000]) { Delivery = Delivery.DrippingHalfway, Drip = drip.WaitAsync };
        var request = Http.Get(Server.Address);
        Host.StepUntil(() => request.Progress == 0.5f);

        // A byte every five seconds: the server is never silent for long, but the reply would take an hour and more.
        for (var seconds = 0; seconds < 20 && !request.IsDone; seconds += 5)
        {
            // The byte crosses a real socket while game time is stepped, so the loop waits for the
            // progress to change before it lets five more seconds pass. Otherwise the clock could
            // run ahead of the byte, and the body would count as stalled.
            var before = request.Progress;
            drip.Release();
            while (request.Progress == before && !request.IsDone)
            {
                Thread.Sleep(2);
                Host.Step();
            }
            Host.StepSeconds(5);
        }

        Assert.Contains("timed out", request.Error);
    }

    [IsolatedFact]
    public void Only_https_and_loopback_are_contacted_whether_named_or_redirected_to()
    {
        // Linux takes 0.0.0.0 for this machine, so a request that slipped through would reach the server.
        var outside = Server.Address.Replace("127.0.0.1", "0.0.0.0") + "/secret";
        Server.Answer = _ => new Reply("", 302) { Headers = ["Location: " + outside] };

        // Of the five addresses only the server's own may be contacted, and its answer redirects
        // outside. That leaves one request, for the root, and none for /secret.
        foreach (var url in new[] { outside, Server.Address, "file:///etc/passwd", "/relative", "" })
            Assert.Contains("neither HTTPS nor", Finish(Http.Get(url)).Error);

        Assert.Equal("/", Assert.Single(Server.Requests).Target);
        // Loopback is allowed by itself, but not when an HTTPS site is what leads there.
        Assert.False(Http.IsAllowed(new Uri(Server.Address), referrer: new Uri("https://example.com")));
    }

    [IsolatedFact]
    public void Redirects_are_followed_but_not_for_ever()
    {
        // Status 307 keeps the method and the body, so /new echoes POSTx. Any other target is sent
        // to /loop, which leads to itself until the client gives up.
        Server.Answer = request => request.Target switch
        {
            "/old" => new Reply("", 307) { Headers = ["Location: /new"] },
            "/new" => new Reply(request.Method + request.Body),
            _ => new Reply("", 302) { Headers = ["Location: /loop"] },
        };

        Assert.Equal("POSTx", Finish(Http.Post(Server.Address + "/old", "x"u8.ToArray())).Result!.Text);
        Assert.Contains("redirects", Finish(Http.Get(Server.Address + "/loop")).Error);
    }

    [IsolatedFact]
    public void A_server_that_nobody_vouches_for_is_refused()
    {
        using var key = ECDsa.Create();
        // Valid from yesterday until tomorrow, so that the dates are no reason to refuse it; what
        // is missing is an issuer that the client knows.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Would give a complete, good reply, so a client that accepted the certificate would
        // finish without an error and fail the test. The task is not awaited, as the handshake may
        // break off when the client refuses.
        _ = Task.Run(async () =>
        {
            await using var tls = new SslStream((await listener.AcceptTcpClientAsync()).GetStream());
            await tls.AuthenticateAsServerAsync(certificate);
            _ = await tls.ReadAsync(new byte[1024]);
            await tls.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n"u8.ToArray());
        });

        Assert.Contains("SSL", Finish(Http.Get($"https://{listener.LocalEndpoint}")).Error);
    }
}
