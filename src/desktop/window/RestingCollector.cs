namespace Tilewright.Desktop;

/// <summary>
/// Collects the young generation in a frame that shows nothing new, once enough garbage has gathered since the last
/// collection. The next screen to open then starts with the young generation's whole budget, so the frame that opens
/// it holds no collection of its own.
/// </summary>
/// <remarks>
/// A frame at rest has nearly all of its time to spare, and steady frames make no garbage, so a screen that stays at
/// rest is collected once at most.
/// </remarks>
/// <param name="allocated">The bytes allocated so far by the whole process.</param>
/// <param name="collections">How many young collections there have been.</param>
/// <param name="collect">Collects the young generation, and gives the C heap's free pages back.</param>
internal sealed class RestingCollector(Func<long> allocated, Func<int> collections, Action collect)
{
    /// <summary>
    /// A small share of the young generation's budget; the first opening of a screen makes up to about 0.8 MB.
    /// </summary>
    internal const long WorthCollecting = 256 << 10;

    private int collectionsSeen = -1;
    private long allocatedSince;

    public RestingCollector()
        : this(
            () => GC.GetTotalAllocatedBytes(),
            () => GC.CollectionCount(0),
            () =>
            {
                GC.Collect(0, GCCollectionMode.Forced, blocking: true);
                NativeHeap.GiveBackFree();
            })
    {
    }

    /// <summary>Counts a frame that drew nothing, and collects if it is worth it.</summary>
    /// <returns>Whether it collected.</returns>
    public bool AtRest()
    {
        var collected = collections() != collectionsSeen;
        if (!collected && allocated() - allocatedSince < WorthCollecting)
            return false;

        // Where the collector has run since the last look, its garbage is counted from here.
        if (!collected)
            collect();
        (collectionsSeen, allocatedSince) = (collections(), allocated());
        return !collected;
    }
}
