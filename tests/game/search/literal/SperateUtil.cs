namespace Tilewright.Tests.Literal;

/// <summary>Asks whether what one piece leaves of a region makes two more.</summary>
internal static class SperateUtil
{
    /// <summary>
    /// The two other pieces followed by the given one; that piece alone if its rest is connected but cannot be split;
    /// null if it does not lie in the region or breaks the rest into anything but two pieces.
    /// </summary>
    public static List<List<int>>? isOkForSperateForTwoPart(List<int> allIndexs, List<int> someIndexs)
    {
        if (!Sub.isContainNoZeroSize(allIndexs, someIndexs))
            return null;

        var rest = Sub.cloneOtherAndSortSub(allIndexs, someIndexs);
        var parts = ConnectUtil.isConneted(rest)
            ? SperateTwo.INSTANCE.sperateTwo(rest)
            : isOkForSperate(allIndexs, someIndexs, 2);

        // A copy, since the piece may be one of the catalogue's shared lists.
        parts?.Add(Sub.cloneSub(someIndexs));
        return parts;
    }

    public static List<List<int>>? isOkForSperate(List<int> allIndexs, List<int> someIndexs, int speratePartCount)
    {
        var parts = getOtherMatchTwoEmptyIndexes(allIndexs, someIndexs, speratePartCount);
        return parts.Count == speratePartCount ? parts : null;
    }

    public static List<List<int>> getOtherMatchTwoEmptyIndexes(
        List<int> allIndexs, List<int> someIndexs, int speratePartCount) =>
        ConnectUtil.getOtherMatchTwoEmptyIndexes(allIndexs, someIndexs, speratePartCount);
}
