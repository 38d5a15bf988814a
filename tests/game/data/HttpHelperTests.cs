/*
 * Sends requests through the four routes of HttpHelper to a local server and records what each
 * callback receives. The Hub component passes the real frame time to UpdateManager, so the tests
 * have to step the host for replies and time-outs to come through. The answers are compared as one
 * list, which checks their order and also that no callback runs twice.
 */
namespace Tilewright.Tests;

public sealed class HttpHelperTests : ServerTest
{
    /// <summary>
    /// The ampersand, equals sign, space and accented letter would break or change the form body if
    /// they were not percent-encoded.
    /// </summary>
    private static readonly Dictionary<string, string> Form = new() { ["a"] = "1", ["b&c"] = "x=y é" };

    private readonly List<string> answers = [];

    public HttpHelperTests() => Stage.Add(new SceneObject("Hub")).Add<Hub>();

    [IsolatedTheory]
    [InlineData("form", "POST application/x-www-form-urlencoded a=1&b%26c=x%3Dy%20%C3%A9")]
    [InlineData("form2", "POST application/x-www-form-urlencoded a=1&b%26c=x%3Dy%20%C3%A9")]
    [InlineData("json", "POST application/json {\"é\":1}")]
    [InlineData("get", "GET text/json ")]
    public void Each_route_delivers_the_reply_or_the_word_error(string route, string sent)
    {
        Server.Answer = request => request.Target == "/echo"
            ? new Reply($"{request.Method} {request.Headers["Content-Type"]} {request.Body}")
            : Reply.NotFound;

        Send(route, "/echo");
        // Two seconds are longer than the time-out, so the first request is settled before the
        // second is sent and the order of answers is fixed.
        Host.StepSeconds(2);
        Send(route, "/missing");
        Host.StepSeconds(2);

        Assert.Equal([$"/echo: {sent}", "/missing: error"], answers);
    }

    [IsolatedFact]
    public void One_reply_leaves_the_time_outs_of_other_requests_running()
    {
        using var late = new ManualResetEventSlim();
        Server.Answer = request =>
        {
            // Holds back every request except the quick one until the test lets go.
            if (request.Target != "/quick")
                late.Wait();
            return new Reply("ok");
        };

        Send("get", "/slow-get");
        Send("form", "/slow-post");
        Send("get", "/quick");
        // Passes the time-out of one second for both held requests, while the quick one has been
        // answered.
        Host.StepSeconds(1.2);
        // The held replies now arrive after their time-out and must not be delivered any more.
        late.Set();
        Send("get", "/after");
        Host.StepSeconds(1);

        // The held form post has no entry: when it times out its callback is not called, unlike
        // that of the get.
        Assert.Equal(["/quick: ok", "/slow-get: error", "/after: ok"], answers);
    }

    private void Send(string route, string path)
    {
        // In milliseconds, whereas the host is stepped in seconds.
        const int WaitTime = 1000;
        var url = Server.Address + path;
        EventHandler_Framework callback = answer => answers.Add($"{path}: {answer}");
        switch (route)
        {
            case "form": HttpHelper.CreatePostHttpResponse(url, Form, callback, WaitTime); break;
            case "form2": HttpHelper.CreatePostHttpResponse2(url, Form, callback, WaitTime); break;
            case "json": HttpHelper.CreatePostHttpResponseJson(url, "{\"é\":1}", callback, WaitTime); break;
            default: HttpHelper.CreateGetHttpResponseJson(url, callback, WaitTime); break;
        }
    }

    private sealed class Hub : Component
    {
        protected override void OnUpdate() => UpdateManager.GetInstance().Update(Time.RealDelta);
    }
}
