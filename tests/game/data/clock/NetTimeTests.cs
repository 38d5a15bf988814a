/*
 * Checks NetTime against dated replies from a loopback server. Start sets the answer and both
 * addresses before it calls NetTime.GetInstance, so the first request already finds them. The
 * tests then step the host by hand and compare NetTime with the Date header or, while no date has
 * been accepted, with Host.Now, the device's clock.
 */
using System.Globalization;

namespace Tilewright.Tests;

/// <summary>The network clock against time servers on loopback.</summary>
public sealed class NetTimeTests : ServerTest
{
    private static readonly DateTimeOffset Noon = new(2027, 6, 15, 12, 0, 0, TimeSpan.Zero);
    private static readonly Reply Dated = new("") { Headers = [$"Date: {Noon:R}"] };

    /// <summary>
    /// Passing true lets the device clock stand in when there is no network time. The division
    /// drops the fraction, so 6.1 seconds past noon reads as 6.
    /// </summary>
    private static long SecondsPastNoon =>
        NetTime.GetCurrentUnixTimeMilliseconds(true) / 1000 - Noon.ToUnixTimeSeconds();

    [IsolatedFact]
    public void Without_a_server_the_device_tells_the_time()
    {
        // Without network time, false yields -1 and true yields the device's time.
        Assert.Equal(-1, NetTime.GetCurrentUnixTimeMilliseconds(false));
        Host.Step(5);
        Assert.Equal(Host.Now.ToUnixTimeMilliseconds(), NetTime.GetCurrentUnixTimeMilliseconds(true));
        Assert.Equal(0, Routine.Count);
    }

    [IsolatedFact]
    public void Network_time_ignores_the_calendar_counts_time_away_once_and_is_refreshed()
    {
        Start(_ => Dated);
        Host.StepUntil(() => NetTime.Instance.TryGetNetUtcNow(out _));
        // A jump of the calendar must not show: only the 6.1 stepped seconds count.
        Host.Now += TimeSpan.FromDays(30);
        Host.StepSeconds(6.1);
        Assert.Equal(6, SecondsPastNoon);

        Runtime.SetFocus(false);
        Host.StepSeconds(10);
        Runtime.SetPaused(true);
        Host.PassTime(100.7);
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);
        // 6.1 + 10 + 100.7 = 116.8. Counting the pause for both the focus and the pause event
        // would give about 217.
        Assert.Equal(116, SecondsPastNoon);

        Assert.Single(Server.Requests);
        Host.StepSeconds(164.5);
        // The second reply carries noon again, so 0 means it came less than a second ago, after
        // about 180 stepped seconds (6.1 + 10 + 164.5 = 180.6).
        Assert.Equal((2, 0), (Server.Requests.Count, SecondsPastNoon));

        GlobalDataManager.isDebug = true;
        Assert.Equal(Host.Now.ToUnixTimeMilliseconds(), NetTime.GetCurrentUnixTimeMilliseconds(true));
    }

    [IsolatedFact]
    public void Failures_take_turns_between_the_servers_with_ever_longer_pauses()
    {
        Start(request => request.Target == "/first" ? Reply.NotFound : new Reply("") { Headers = ["Date: soon"] });
        // The query is lazy: ToArray below does the stepping, once and in order, so each element
        // is the time since the previous request.
        var pauses = Enumerable.Range(1, 5)
            .Select(count => Host.StepUntil(() => Server.Requests.Count == count) / HeadlessHost.FramesPerSecond);
        Assert.Equal([0, 1, 2, 4, 8], pauses.ToArray());
        Assert.Equal(["/first", "/backup", "/first", "/backup", "/first"], Server.Requests.Select(sent => sent.Target));

        Server.Answer = _ => Dated;
        Host.StepUntil(() => NetTime.Instance.TryGetNetUtcNow(out _));
        Assert.Equal(Noon, NetTime.Instance.NetUtcNow);
    }

    /// <summary>
    /// Limits are compared in UTC and are inclusive: 13:59:59 +1400 on 1 December is still 30
    /// November, hence refused. The last accepted moment lies 7300 days (20 × 365) after the first.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Thu, 01 Jan 9998 00:00:00 GMT", false)]
    [InlineData("31 Dec 9998 23:00:00 -1400", false)]
    [InlineData("Thu, 01 Jan 1970 00:00:09 GMT", false)]
    [InlineData("Mon, 30 Nov 2026 23:59:59 GMT", false)]
    [InlineData("Tue, 01 Dec 2026 13:59:59 +1400", false)]
    [InlineData("Tue, 01 Dec 2026 00:00:00 GMT", true)]
    [InlineData("Sat, 26 Dec 2026 00:00:00 +1400", true)]
    [InlineData("Thu, 31 Dec 2026 12:00:00 GMT", true)]
    [InlineData("Mon, 26 Nov 2046 00:00:00 GMT", true)]
    [InlineData("Mon, 26 Nov 2046 00:00:01 GMT", false)]
    public void A_date_before_the_release_or_implausibly_long_after_it_is_no_answer(string header, bool isTaken)
    {
        Start(_ => new Reply("") { Headers = [$"Date: {header}"] });
        // A second request means that the first date was refused, so the wait ends either way.
        Host.StepUntil(() => NetTime.Instance.TryGetNetUtcNow(out _) || Server.Requests.Count == 2);
        Assert.Equal(isTaken, NetTime.Instance.TryGetNetUtcNow(out _));
        var now = isTaken ? DateTimeOffset.Parse(header, CultureInfo.InvariantCulture) : Host.Now;
        Assert.Equal(now.ToUnixTimeMilliseconds(), NetTime.GetCurrentUnixTimeMilliseconds(true));
    }

    private void Start(Func<Received, Reply> answer)
    {
        Server.Answer = answer;
        Host.Settings["time-server"] = Server.Address + "/first";
        Host.Settings["backup-time-server"] = Server.Address + "/backup";
        NetTime.GetInstance();
    }
}
