namespace Tilewright.Game.Search;

/// <summary>Asks whether what one piece leaves of a region makes two more.</summary>
public static class SperateUtil
{
    /// <summary>
    /// The two other pieces followed by the given one; that piece alone if its rest is connected but cannot be split;
    /// null if it does not lie in the region or breaks the rest into anything but two pieces.
    /// </summary>
    public static List<List<int>>? isOkForSperateForTwoPart(List<int> allIndexs, List<int> someIndexs) =>
        OtherTwo.Around(CellSet.Of(allIndexs), CellSet.Of(someIndexs)) switch
        {
            { Outcome: OtherTwo.Found.Split } others => others.With(Sub.cloneSub(someIndexs)),
            { Outcome: OtherTwo.Found.Unsplit } => [Sub.cloneSub(someIndexs)],
            _ => null,
        };

    public static List<List<int>>? isOkForSperate(List<int> allIndexs, List<int> someIndexs, int speratePartCount)
    {
        var parts = getOtherMatchTwoEmptyIndexes(allIndexs, someIndexs, speratePartCount);
        return parts.Count == speratePartCount ? parts : null;
    }

    public static List<List<int>> getOtherMatchTwoEmptyIndexes(
        List<int> allIndexs, List<int> someIndexs, int speratePartCount) =>
        ConnectUtil.getOtherMatchTwoEmptyIndexes(allIndexs, someIndexs, speratePartCount);
}

/// <summary>What the piece-plus-two test makes of a piece laid in a region: the two other pieces, as sets.</summary>
/// <param name="AreWalked">
/// Whether the two are the separate regions of the rest, listed in region order; otherwise the two-part splitter
/// cut them from a connected rest, and they are listed in ascending order.
/// </param>
internal readonly record struct OtherTwo(OtherTwo.Found Outcome, CellSet First, CellSet Second, bool AreWalked)
{
    internal enum Found
    {
        /// <summary>The piece does not lie in the region, or its rest is not two pieces.</summary>
        Nothing,

        /// <summary>The rest is connected, but the two-part splitter cannot cut it.</summary>
        Unsplit,

        Split,
    }

    public bool IsSplit => Outcome == Found.Split;

    public static OtherTwo Around(CellSet region, CellSet piece)
    {
        if (!piece.LiesIn(region))
            return default;

        var rest = region - piece;
        if (ConnectUtil.IsConnected(rest))
        {
            return SperateTwo.INSTANCE.TrySplit(rest, out var parts)
                ? new(Found.Split, parts.allFirIndex, parts.allSecIndex, false)
                : new(Found.Unsplit, default, default, false);
        }

        var first = rest.Reach(CellSet.Of(rest.Smallest));
        var others = rest - first;
        var second = others.Reach(CellSet.Of(others.Smallest));
        var isSplit = !first.IsEmpty && !second.IsEmpty && second == others
            && Shape.IsPiece(first) && Shape.IsPiece(second);
        return isSplit ? new(Found.Split, first, second, true) : default;
    }

    /// <summary>The three parts: the two others, then the piece.</summary>
    public List<List<int>> With(List<int> piece) => [List(First), List(Second), piece];

    private List<int> List(CellSet part) => AreWalked ? ConnectUtil.WalkedList(part) : part.ToList();
}
