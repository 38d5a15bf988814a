/*
 * Chooses by cell count which piece sizes to propose, and in which order, for a cut into three. A
 * matcher returns null when none of its pieces works, so the ?? chains move on to the next smaller
 * size and end in an empty list. The matchers pass each piece to SperateUtil, which has to make
 * two more pieces of the rest. Subclasses supply the five-cell matchers and the sweep limit.
 */
namespace Tilewright.Tests.Literal;

/// <summary>Cuts a connected region into three pieces: it proposes one, largest first, and splits the rest.</summary>
/// <remarks>Every routine gives the two parts of the rest followed by the proposed piece, or an empty list.</remarks>
internal abstract partial class ThreePartSplitter<TSelf> : SharedInstance<TSelf> where TSelf : new()
{
    public virtual List<List<int>> sperateThree(List<int> indexs) => indexs.Count switch
    {
        3 => sperate3(indexs),
        4 => sperate4(indexs),
        5 => sperate5(indexs),
        6 => sperate6(indexs),
        7 => sperate7(indexs),
        8 => sperate8(indexs),
        9 => sperate9(indexs),
        10 => sperate10(indexs),
        11 => sperate11(indexs),
        12 => sperate12(indexs),
        13 => sperate13(indexs),
        14 => sperate14(indexs),
        15 => sperate15(indexs),
        16 => sperate16(indexs),
        17 => sperate17(indexs),
        18 => sperate18(indexs),
        19 => sperate19(indexs),
        (>= 20 and <= 24) or 27 => sperate20(indexs),
        _ => [],
    };

    /// <summary>
    /// Three cells are already three pieces, so nothing is tested.
    /// </summary>
    public List<List<int>> sperate3(List<int> indexs) => indexs.ConvertAll(Sub.newList);

    /// <summary>
    /// For cells 0 to 3 in a line, [0] is tried first; the rest splits into [1] and [2, 3], giving
    /// [1], [2, 3], [0].
    /// </summary>
    public List<List<int>> sperate4(List<int> indexs) => FirstSplit(indexs.ConvertAll(Sub.newList), indexs) ?? [];

    public List<List<int>> sperate5(List<int> indexs) => sperate4(indexs);

    public List<List<int>> sperate6(List<int> indexs) => isMatchFourForXX(indexs) ?? [];

    public List<List<int>> sperate7(List<int> indexs) => MatchFive(indexs) ?? sperate6(indexs);

    public List<List<int>> sperate8(List<int> indexs) => isMatchFor6XX(indexs) ?? sperate7(indexs);

    public List<List<int>> sperate9(List<int> indexs) => sperate8(indexs);

    public List<List<int>> sperate10(List<int> indexs) => sperate8(indexs);

    /// <summary>
    /// Falls through nine, six, five and four cells in turn, because sperate8 goes on to sperate7
    /// and that to sperate6.
    /// </summary>
    public List<List<int>> sperate11(List<int> indexs) => isMatchFor9XX(indexs) ?? sperate8(indexs);

    public List<List<int>> sperate12(List<int> indexs) => sperate11(indexs);

    /// <summary>
    /// Stops at fives, where the smaller sizes go on to the fours of sperate6.
    /// </summary>
    public List<List<int>> sperate13(List<int> indexs) =>
        isMatchFor9XX(indexs) ?? isMatchFor6XX(indexs) ?? MatchFive(indexs) ?? [];

    /// <summary>
    /// The nine leaves 5 cells, the six 8 and the five 9.
    /// </summary>
    public List<List<int>> sperate14(List<int> indexs) =>
        isMatchFor95(indexs) ?? isMatchFor68(indexs) ?? isMatchFor59(indexs) ?? [];

    public List<List<int>> sperate15(List<int> indexs) =>
        isMatchFor96(indexs) ?? isMatchFor69(indexs) ?? isMatchFor510(indexs) ?? [];

    /// <summary>
    /// Fives drop out from here on: 16 cells try a nine with 7 left, then a six with 10 left.
    /// </summary>
    public List<List<int>> sperate16(List<int> indexs) => isMatchFor96(indexs) ?? isMatchFor69(indexs) ?? [];

    public List<List<int>> sperate17(List<int> indexs) => sperate16(indexs);

    public List<List<int>> sperate18(List<int> indexs) => sperate16(indexs);

    public List<List<int>> sperate19(List<int> indexs) => isMatchFor96(indexs) ?? [];

    /// <summary>
    /// Laying a nine leaves 11 to 15 cells, or 18 from 27, and the two-part splitter has a routine
    /// for each. Regions of 25 or 26 would leave 16 or 17, for which it has none.
    /// </summary>
    public List<List<int>> sperate20(List<int> indexs) => sperate19(indexs);
}
