namespace Tilewright.Game.Framework;

/// <summary>Calls that fall due after some seconds; additions and removals take effect at the next advance.</summary>
internal sealed class Schedule
{
    private const int Endless = -1;

    private readonly List<Entry> entries = [];

    /// <param name="key">What <see cref="Remove"/> knows the call by.</param>
    public void Add(Delegate key, Action call, float period, int repeatCount) =>
        entries.Add(new Entry(key, call, period, repeatCount));

    public void Remove(Delegate key)
    {
        foreach (var entry in entries)
            entry.IsOver |= entry.Key.Equals(key);
    }

    public void Clear() => entries.Clear();

    public void Advance(float seconds)
    {
        entries.RemoveAll(entry => entry.IsOver);
        var count = entries.Count;
        for (var i = 0; i < Math.Min(count, entries.Count); i++)
            entries[i].Advance(seconds);
    }

    /// <summary>One call; time beyond its period counts towards the next one.</summary>
    private sealed class Entry(Delegate key, Action call, float period, int repeatCount)
    {
        private float elapsed;

        public Delegate Key => key;

        public bool IsOver { get; set; }

        public void Advance(float seconds)
        {
            elapsed += seconds;
            if (elapsed < period)
                return;
            elapsed -= period;
            IsOver |= repeatCount != Endless && --repeatCount <= 0;
            try
            {
                call();
            }
            catch (Exception error)
            {
                IsOver = true;
                Errors.Report(error);
            }
        }
    }
}
