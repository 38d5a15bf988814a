/*
 * Plays a series of runs for each row, with consecutive seeds, until the frames add up. Each run
 * is isolated from the last and inherits only the data folder and the clock, so a later run opens
 * the saves that an earlier one left. A failure in a late run may therefore need the whole series
 * from its first seed to show again.
 */
using Xunit.Abstractions;

namespace Tilewright.Tests;

/// <summary>Leaves the game to a monkey, over several runs of the program on one data folder.</summary>
public sealed class MonkeyTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The total exceeds the longest run, so a series restarts the program at least once: 4,000
    /// frames take a run of 3,000 and one of 1,000, or more if the monkey quits early.
    /// </summary>
    private static readonly int Frames = Soak.IsLong ? 250_000 : 4_000;
    private static readonly int LongestRun = Soak.IsLong ? 20_000 : 3_000;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tilewright-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(1000, false, false)]
    [InlineData(2000, false, true)]
    [InlineData(3000, true, false)]
    [InlineData(4000, true, true)]
    public void A_monkey_cannot_break_the_game(int firstSeed, bool isSeasoned, bool isDevelopment)
    {
        var (seed, frames, drops, screens) = (firstSeed, 0, 0, new SortedSet<string>());
        for (var now = new HeadlessHost().Now; frames < Frames; seed++)
        {
            // Only the first run is given a seasoned player; the later ones find that progress in
            // the folder.
            var setup = (folder.FullName, seed, isDevelopment, isSeasoned && seed == firstSeed, now);
            try
            {
                var run = Isolation.Run((setup, Math.Min(LongestRun, Frames - frames)), Run);
                (frames, drops, now) = (frames + run.Frames, drops + run.Drops, run.End);
                screens.UnionWith(run.Screens);
            }
            catch (Exception error)
            {
                Assert.Fail($"Seed {seed}, in the series from {firstSeed}: {error}");
            }
        }

        output.WriteLine($"{frames} frames, {seed - firstSeed} runs, {drops} drops; {string.Join(", ", screens)}");
        Assert.True(drops > 0, "The monkey never got to play.");
    }

    /// <summary>
    /// Static, with all it needs in one argument, so that it leans on nothing in the test object.
    /// The result is put together before the host is disposed of.
    /// </summary>
    private static (int Frames, int Drops, HashSet<string> Screens, DateTimeOffset End) Run(
        ((string Folder, int Seed, bool IsDevelopment, bool Seasons, DateTimeOffset Now) Setup, int Frames) order)
    {
        var (folder, seed, isDevelopment, seasons, now) = order.Setup;
        using var host = new HeadlessHost { DataFolder = folder, Seed = seed, IsDevelopment = isDevelopment };
        host.Now = now;
        host.Boot();
        if (seasons)
        {
            var data = PlayerData.Intance;
            (data.NeedGameGuide, data.IsUnlockJourney, data.IsEnterJourney) = (false, true, true);
            (data.BestScore, data.GameStartTimes, data.JourneyLevel, data.EnterJourneyLevel) = (1500, 40, 48, 48);
        }

        var run = new MonkeyRun(host);
        var drops = run.Run(order.Frames);
        return (Time.Frame, drops, run.ScreensSeen, host.Now);
    }
}
