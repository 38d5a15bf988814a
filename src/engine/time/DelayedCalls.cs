/*
 * Keeps a list of pending calls and runs those whose game time has come. Entries are cancelled or
 * spent by clearing their call, and RunDue drops them only after its loop, so calls may add or
 * cancel others while it runs. Due calls run in the order they were added, not by due time.
 */
namespace Tilewright.Engine;

/// <summary>Calls that wait for some game time to pass; see <see cref="Component.CallAfter"/>.</summary>
internal static class DelayedCalls
{
    private static readonly List<Entry> entries = [];

    /// <param name="owner">None for the engine's own calls.</param>
    public static void Add(Component? owner, float seconds, Action call) =>
        entries.Add(new Entry(owner, Time.Now + seconds, Time.Frame) { Call = call });

    public static void Cancel(Component owner, Action? call)
    {
        foreach (var entry in entries)
        {
            if (entry.Owner == owner && (call is null || entry.Call == call))
                entry.Call = null;
        }
    }

    public static void RunDue()
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            // A call added in frame 10 waits until frame 11 at the earliest, even with a delay of
            // zero.
            if (entry.IsWanted && entry.Frame < Time.Frame && entry.Due <= Time.Now + Time.Tolerance)
            {
                var call = entry.Call!;
                // Cleared before the call runs, so the entry is spent whatever the call does.
                entry.Call = null;
                Errors.Guard(call);
            }
        }

        entries.RemoveAll(static entry => !entry.IsWanted);
    }

    private sealed record Entry(Component? Owner, double Due, int Frame)
    {
        public Action? Call { get; set; }

        public bool IsWanted => Call is not null && Owner is not { IsAlive: false };
    }
}
