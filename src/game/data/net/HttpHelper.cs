using System.Text;

namespace Tilewright.Game.Data;

/// <summary>Web requests that hand the reply's text, or "error", to a callback on the main thread.</summary>
/// <remarks>Waiting times are in milliseconds. A GET that times out answers "error"; a POST never answers.</remarks>
public static class HttpHelper
{
    private const string Failure = "error";

    // The update hub keeps the time here, in place of the engine.
    private static readonly HttpOptions Untimed = new() { Timeout = float.MaxValue, StallTimeout = float.MaxValue };

    private static readonly HttpOptions ForJson =
        Untimed with { Headers = new Dictionary<string, string> { ["Content-Type"] = "text/json" } };

    /// <summary>Posts a form, and calls back in the frame in which the reply arrives.</summary>
    public static void CreatePostHttpResponse(
        string url, IDictionary<string, string> args, EventHandler_Framework callback, int waitTime) =>
        new HttpState(Post(url, FormOf(args), Http.FormType), callback, args, waitTime).Watch(TimeoutCallback);

    /// <summary>Posts a form, and calls back with the update hub's next step.</summary>
    public static void CreatePostHttpResponse2(
        string url, IDictionary<string, string> args, EventHandler_Framework callback, int waitTime) =>
        new HttpState(Post(url, FormOf(args), Http.FormType), ThroughHub(callback), args, waitTime)
            .Watch(TimeoutCallback2);

    public static void CreatePostHttpResponseJson(
        string url, string args, EventHandler_Framework callback, int waitTime) =>
        new HttpStateJson(Post(url, args, "application/json"), ThroughHub(callback), args, waitTime)
            .Watch(TimeoutCallback);

    public static void CreateGetHttpResponseJson(string url, EventHandler_Framework callback, int waitTime) =>
        new HttpState(Http.Get(url, ForJson), ThroughHub(callback), new Dictionary<string, string>(), waitTime,
            reportsTimeout: true).Watch(TimeoutCallback);

    private static void TimeoutCallback(Exchange state) => state.Abort();

    private static void TimeoutCallback2(Exchange state) => TimeoutCallback(state);

    private static Request<HttpReply> Post(string url, string body, string contentType) =>
        Http.Post(url, Encoding.UTF8.GetBytes(body), contentType, Untimed);

    private static string FormOf(IDictionary<string, string> args) =>
        string.Join('&', args.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"));

    private static EventHandler_Framework ThroughHub(EventHandler_Framework callback) =>
        answer => UpdateManager.GetInstance().DelayCallNextFrame(callback, answer);

    /// <summary>A form sent, or a page asked for, with its fields.</summary>
    private sealed class HttpState(
        Request<HttpReply> request, EventHandler_Framework callback, IDictionary<string, string> args, int waitTime,
        bool reportsTimeout = false)
        : Exchange(request, callback, waitTime, reportsTimeout)
    {
        public readonly IDictionary<string, string> args = args;
    }

    /// <summary>A document sent as JSON, with its text.</summary>
    private sealed class HttpStateJson(
        Request<HttpReply> request, EventHandler_Framework callback, string args, int waitTime)
        : Exchange(request, callback, waitTime, reportsTimeout: false)
    {
        public readonly string args = args;
    }

    /// <summary>One request under way. Its time-out is a call of its own, so a reply cancels no other's.</summary>
    /// <param name="reportsTimeout">Whether a request that timed out answers "error", rather than nothing.</param>
    private abstract class Exchange(
        Request<HttpReply> request, EventHandler_Framework callback, int waitTime, bool reportsTimeout)
    {
        public readonly Request<HttpReply> request = request;
        public readonly EventHandler_Framework callback = callback;
        public readonly int waitTime = waitTime;
        public bool timeout;

        public void Watch(Action<Exchange> timeOut)
        {
            EventHandler_Framework alarm = _ => timeOut(this);
            UpdateManager.GetInstance().DelayCall(alarm, waitTime / 1000f, null);
            request.Finished += () => UpdateManager.GetInstance().RemoveDelayCall(alarm);
            request.Finished += Deliver;
        }

        public void Abort()
        {
            timeout = true;
            request.Dispose();
        }

        private void Deliver()
        {
            if (request.Error is not null)
                Log.Error("Error:" + request.Error);
            if (!timeout || reportsTimeout)
                callback(request.Result?.Text ?? Failure);
        }
    }
}
