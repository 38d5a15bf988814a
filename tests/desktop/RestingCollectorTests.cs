/*
 * Drives RestingCollector with made-up counts of allocated bytes and collections, so that no real
 * garbage is needed.
 */
using Tilewright.Desktop;

namespace Tilewright.Tests;

public sealed class RestingCollectorTests
{
    private long allocated;
    private int collections;
    private int collected;

    /// <summary>
    /// The pretended collection raises both counts, but collected rises only here, which tells the
    /// collector's own work from the runtime's.
    /// </summary>
    private RestingCollector Collector() => new(() => allocated, () => collections, () =>
    {
        collected++;
        collections++;
    });

    [Fact]
    public void Collects_once_enough_garbage_has_gathered_and_not_again_while_the_screen_stays_at_rest()
    {
        var collector = Collector();
        Assert.False(collector.AtRest());

        allocated += RestingCollector.WorthCollecting - 1;
        Assert.False(collector.AtRest());

        // This byte brings the garbage to exactly WorthCollecting, which is enough.
        allocated += 1;
        Assert.True(collector.AtRest());
        Assert.False(collector.AtRest());
        Assert.False(collector.AtRest());
        Assert.Equal(1, collected);
    }

    [Fact]
    public void Counts_the_garbage_afresh_from_a_collection_that_the_runtime_made_itself()
    {
        var collector = Collector();
        collector.AtRest();

        allocated += RestingCollector.WorthCollecting * 3;
        // The runtime's own collection clears the threefold garbage, so the half added afterwards
        // falls short.
        collections++;
        Assert.False(collector.AtRest());

        allocated += RestingCollector.WorthCollecting / 2;
        Assert.False(collector.AtRest());
        Assert.Equal(0, collected);
    }
}
