using System.Globalization;

namespace Tilewright.Tests;

/// <summary>The network clock against time servers on loopback.</summary>
public sealed class NetTimeTests : ServerTest
{
    private static readonly DateTimeOffset Noon = NetTime.BuiltOn.AddYears(1).AddHours(12);
    private static readonly Reply Dated = new("") { Headers = [$"Date: {Noon:R}"] };

    private static long SecondsPastNoon =>
        NetTime.GetCurrentUnixTimeMilliseconds(true) / 1000 - Noon.ToUnixTimeSeconds();

    [IsolatedFact]
    public void Without_a_server_the_device_tells_the_time()
    {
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
        Host.Now += TimeSpan.FromDays(30);
        Host.StepSeconds(6.1);
        Assert.Equal(6, SecondsPastNoon);

        Runtime.SetFocus(false);
        Host.StepSeconds(10);
        Runtime.SetPaused(true);
        Host.PassTime(100.7);
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);
        Assert.Equal(116, SecondsPastNoon);

        Assert.Single(Server.Requests);
        Host.StepSeconds(164.5);
        Assert.Equal((2, 0), (Server.Requests.Count, SecondsPastNoon));

        GlobalDataManager.isDebug = true;
        Assert.Equal(Host.Now.ToUnixTimeMilliseconds(), NetTime.GetCurrentUnixTimeMilliseconds(true));
    }

    [IsolatedFact]
    public void Failures_take_turns_between_the_servers_with_ever_longer_pauses()
    {
        Start(request => request.Target == "/first" ? Reply.NotFound : new Reply("") { Headers = ["Date: soon"] });
        var pauses = Enumerable.Range(1, 5)
            .Select(count => Host.StepUntil(() => Server.Requests.Count == count) / HeadlessHost.FramesPerSecond);
        Assert.Equal([0, 1, 2, 4, 8], pauses.ToArray());
        Assert.Equal(["/first", "/backup", "/first", "/backup", "/first"], Server.Requests.Select(sent => sent.Target));

        Server.Answer = _ => Dated;
        Host.StepUntil(() => NetTime.Instance.TryGetNetUtcNow(out _));
        Assert.Equal(Noon, NetTime.Instance.NetUtcNow);
    }

    [IsolatedTheory]
    [InlineData("Thu, 01 Jan 9998 00:00:00 GMT", false)]
    [InlineData("31 Dec 9998 23:00:00 -1400", false)]
    [InlineData("Thu, 01 Jan 1970 00:00:09 GMT", false)]
    [InlineData("a second before the build", false)]
    [InlineData("21 years after the build", false)]
    [InlineData("the day of the build", true)]
    [InlineData("19 years after the build", true)]
    public void A_date_before_the_build_or_implausibly_long_after_it_is_no_answer(string date, bool isTaken)
    {
        var header = date switch
        {
            "a second before the build" => NetTime.BuiltOn.AddSeconds(-1),
            "21 years after the build" => NetTime.BuiltOn.AddYears(21),
            "the day of the build" => NetTime.BuiltOn,
            "19 years after the build" => NetTime.BuiltOn.AddYears(19),
            _ => (DateTimeOffset?)null,
        } is { } instant ? instant.ToString("R", CultureInfo.InvariantCulture) : date;

        Start(_ => new Reply("") { Headers = [$"Date: {header}"] });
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
