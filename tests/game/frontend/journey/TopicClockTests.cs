using System.Globalization;

namespace Tilewright.Tests;

/// <summary>The topic's week by a time server's clock, after a wrong clock has stamped its start.</summary>
public sealed class TopicClockTests : JourneyTest
{
    private readonly LoopbackServer server;

    public TopicClockTests() => server = new(_ => new Reply("") { Headers = ["Date: " + Date(Host.Now)] });

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [IsolatedTheory]
    [InlineData("9998-01-01")]
    [InlineData("a year ahead")]
    public void A_start_stamped_in_the_future_is_brought_to_the_present_and_the_week_runs(string start)
    {
        StartAt(level: 9, shown: 9, new HeadlessHost { Settings = new() { ["time-server"] = server.Address } });
        var future = start == "a year ahead"
            ? Host.Now.AddYears(1)
            : DateTimeOffset.Parse(start, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
        Player.EnterJourneyTopicTime = future.ToUnixTimeMilliseconds();
        Host.StepUntil(() => NetTime.Instance.TryGetNetUtcNow(out _));

        StayAway(hours: 0);
        Assert.Equal(("7d 0h", 9), (Card.jourTimeText.Text, Player.JourneyLevel));
        Assert.Equal(Host.Now.ToUnixTimeMilliseconds() / 1000, Player.EnterJourneyTopicTime / 1000);

        StayAway(hours: 50);
        Assert.Equal(("4d 22h", 9), (Card.jourTimeText.Text, Player.JourneyLevel));
        StayAway(hours: 120);
        Assert.Equal(("7d 0h", 1), (Card.jourTimeText.Text, Player.JourneyLevel));
    }

    private static string Date(DateTimeOffset instant) => instant.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>Leaves the window for a while, during which the device's clock and the server's both run.</summary>
    private void StayAway(double hours)
    {
        Runtime.SetFocus(false);
        Host.PassTime(hours * 3600);
        Runtime.SetFocus(true);
        Host.Step();
    }
}
