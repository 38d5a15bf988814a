/*
 * Checks that the topic's week survives a wrong device clock and a wrong stored start. The first
 * test turns the device's clock back and forward again with ReturnAfter and has no time server.
 * The second stores an impossible start and lets time pass through StayAway. The time left and the
 * level show whether the journey lost anything.
 */
using System.Globalization;

namespace Tilewright.Tests;

/// <summary>The topic's week under clocks gone wrong: the device's for a while, or the one that stamped its start.</summary>
public sealed class TopicClockTests : JourneyTest
{
    private readonly LoopbackServer server;

    /// <summary>
    /// Set in the constructor because a field's initializer cannot use Host, an instance member.
    /// The date is taken anew for each request, so the server's time follows Host.Now.
    /// </summary>
    public TopicClockTests() => server = new(_ => new Reply("") { Headers = ["Date: " + Date(Host.Now)] });

    private static string MapTimeLeft => Map.imageHeaderObj.Require<MapHeader>().timeLeft.Text;

    /// <summary>
    /// The raw stored text, so that any rewriting of the start is noticed.
    /// </summary>
    private static string StoredStart => Preferences.GetString("UnlockJourneyTopicTime");

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// With 3 hours behind, the clock goes back 27 hours, to 3.5 before the start, and a full week
    /// is shown. Going forward 27 again leaves 23.5 hours used: 144.5 of 168 remain, or "6d 0h".
    /// The start itself must not be rewritten, even by opening the map.
    /// </summary>
    [IsolatedTheory]
    [InlineData(365 * 24)]
    [InlineData(3)]
    public void A_device_clock_behind_for_a_while_costs_the_journey_nothing(int hoursBehind)
    {
        StartAt(level: 5, shown: 5, new HeadlessHost());
        Player.EnterJourneyTopicTime = (Host.Now - TimeSpan.FromHours(23.5)).ToUnixTimeMilliseconds();
        var start = StoredStart;

        ReturnAfter(hours: -24 - hoursBehind);
        Assert.Equal(("7d 0h", 5), (Card.jourTimeText.Text, Player.JourneyLevel));
        OpenMap();
        Assert.Equal(("7d 0h", "Level 5"), (MapTimeLeft, Map.txt_level.Text));
        CloseMap();
        Assert.Equal(start, StoredStart);

        ReturnAfter(hours: 24 + hoursBehind);
        Assert.Equal(("6d 0h", 5), (Card.jourTimeText.Text, Player.JourneyLevel));
        OpenMap();
        Assert.Equal(("6d 0h", "Level 5"), (MapTimeLeft, Map.txt_level.Text));
        Assert.Equal(start, StoredStart);
    }

    [IsolatedTheory]
    [InlineData("9998-01-01", true)]
    [InlineData("2046-12-01", true)]
    [InlineData("1970-01-01T00:00:09", true)]
    [InlineData("9998-01-01", false)]
    public void A_start_that_no_true_clock_could_have_stamped_is_moved_to_the_present_and_the_week_runs(
        string start, bool hasServer)
    {
        var settings = hasServer ? new Dictionary<string, string> { ["time-server"] = server.Address } : [];
        StartAt(level: 9, shown: 9, new HeadlessHost { Settings = settings });
        Player.EnterJourneyTopicTime = DateTimeOffset
            .Parse(start, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).ToUnixTimeMilliseconds();
        // Waits for the network's time to be known; without a server both sides are false and the
        // wait ends at once.
        Host.StepUntil(() => NetTime.Instance.TryGetNetUtcNow(out _) == hasServer);

        StayAway(hours: 0);
        Assert.Equal(("7d 0h", 9), (Card.jourTimeText.Text, Player.JourneyLevel));
        // Compared in whole seconds, as the stamp and this reading need not fall in the same
        // millisecond.
        Assert.Equal(Host.Now.ToUnixTimeMilliseconds() / 1000, Player.EnterJourneyTopicTime / 1000);

        // From 168 hours 49.5 are gone, leaving 118.5, or "4d 22h". The next 120 bring the total
        // to 169.5, so the topic starts again at level 1.
        StayAway(hours: 49.5);
        Assert.Equal(("4d 22h", 9), (Card.jourTimeText.Text, Player.JourneyLevel));
        StayAway(hours: 120);
        Assert.Equal(("7d 0h", 1), (Card.jourTimeText.Text, Player.JourneyLevel));
    }

    /// <summary>
    /// The "R" format converts to UTC and gives the form that an HTTP Date header uses.
    /// </summary>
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
