namespace Tilewright.Game.Framework;

/// <summary>Shuffles lists.</summary>
public static class ListExtension
{
    /// <summary>Shuffles in place so that no element stays where it was.</summary>
    public static void Shuffle<T>(this IList<T> list) => list.SwapEachBackwards(mayStay: false);

    internal static void SwapEachBackwards<T>(this IList<T> list, bool mayStay)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = Rng.Range(0, mayStay ? i + 1 : i);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
