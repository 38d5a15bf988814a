/*
 * Sends a region by its cell count to a routine that chains matchers with ??, so a later matcher
 * runs only when the earlier ones found no full split. A matcher lays one piece and has OtherTwo
 * judge the rest, which must be two separate pieces or a connected set that SperateTwo can cut.
 * Subclasses choose the five-cell proposals and the sweep limit for fours, while sixes and squares
 * are shared. Many routines call those of smaller sizes, so a change to one also reaches the
 * larger sizes.
 */
namespace Tilewright.Game.Search;

/// <summary>Cuts a connected region into three pieces: it proposes one, largest first, and splits the rest.</summary>
/// <remarks>
/// Every routine gives the two parts of the rest followed by the proposed piece, or an empty list. The proposals are
/// tested as sets of cells, and only the answer is made of lists.
/// </remarks>
public abstract partial class ThreePartSplitter<TSelf> : SharedInstance<TSelf> where TSelf : new()
{
    /// <summary>
    /// Fewer than 3 cells, 25, 26 and more than 27 give an empty list. With pieces of 1 to 6 or 9
    /// cells, three hold at most 9+9+9 = 27, and the next total down is 9+9+6 = 24.
    /// </summary>
    public virtual List<List<int>> sperateThree(List<int> indexs) => Split(OrderedCells.Of(indexs)) ?? [];

    /// <summary>The three parts of a region, or null.</summary>
    internal List<List<int>>? Split(OrderedCells region) => region.Count switch
    {
        3 => [[region.Cells[0]], [region.Cells[1]], [region.Cells[2]]],
        4 => sperate4(region),
        5 => sperate5(region),
        6 => sperate6(region),
        7 => sperate7(region),
        8 => sperate8(region),
        9 => sperate9(region),
        10 => sperate10(region),
        11 => sperate11(region),
        12 => sperate12(region),
        13 => sperate13(region),
        14 => sperate14(region),
        15 => sperate15(region),
        16 => sperate16(region),
        17 => sperate17(region),
        18 => sperate18(region),
        19 => sperate19(region),
        (>= 20 and <= 24) or 27 => sperate20(region),
        _ => null,
    };

    /// <summary>
    /// Makes one part per cell, without checking that there are three.
    /// </summary>
    public List<List<int>> sperate3(List<int> indexs) => indexs.ConvertAll(Sub.newList);

    /// <summary>
    /// This and the list overloads below run their routine whatever the length of the list, so the
    /// caller must match the size to the name. A failed split becomes an empty list.
    /// </summary>
    public List<List<int>> sperate4(List<int> indexs) => sperate4(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate5(List<int> indexs) => sperate5(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate6(List<int> indexs) => sperate6(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate7(List<int> indexs) => sperate7(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate8(List<int> indexs) => sperate8(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate9(List<int> indexs) => sperate9(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate10(List<int> indexs) => sperate10(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate11(List<int> indexs) => sperate11(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate12(List<int> indexs) => sperate12(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate13(List<int> indexs) => sperate13(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate14(List<int> indexs) => sperate14(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate15(List<int> indexs) => sperate15(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate16(List<int> indexs) => sperate16(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate17(List<int> indexs) => sperate17(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate18(List<int> indexs) => sperate18(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate19(List<int> indexs) => sperate19(OrderedCells.Of(indexs)) ?? [];

    public List<List<int>> sperate20(List<int> indexs) => sperate20(OrderedCells.Of(indexs)) ?? [];

    // The routines by region size: each gives its first split, or null.
    private static List<List<int>>? sperate4(OrderedCells indexs)
    {
        // Three parts of 4 cells are 2, 1 and 1, so one is a single cell. Five cells give 3, 1, 1
        // or 2, 2, 1, which is why sperate5 can reuse this.
        foreach (var cell in indexs.Cells)
        {
            if (checkOtherSperateTwo(indexs.Set, CellSet.Of(cell)) is { IsSplit: true } others)
                return others.With([cell]);
        }
        return null;
    }

    private static List<List<int>>? sperate5(OrderedCells indexs) => sperate4(indexs);

    private List<List<int>>? sperate6(OrderedCells indexs) => isMatchFourForXX(indexs);

    private List<List<int>>? sperate7(OrderedCells indexs) => MatchFive(indexs) ?? sperate6(indexs);

    private List<List<int>>? sperate8(OrderedCells indexs) => isMatchFor6XX(indexs) ?? sperate7(indexs);

    private List<List<int>>? sperate9(OrderedCells indexs) => sperate8(indexs);

    private List<List<int>>? sperate10(OrderedCells indexs) => sperate8(indexs);

    /// <summary>
    /// A square needs two more cells for the other parts, so 9+1+1 = 11 is the first size that
    /// tries it.
    /// </summary>
    private List<List<int>>? sperate11(OrderedCells indexs) => isMatchFor9XX(indexs) ?? sperate8(indexs);

    private List<List<int>>? sperate12(OrderedCells indexs) => sperate11(indexs);

    /// <summary>
    /// Fours are no longer proposed: 4+4+4 is only 12, so some part must have at least five cells.
    /// </summary>
    private List<List<int>>? sperate13(OrderedCells indexs) =>
        isMatchFor9XX(indexs) ?? isMatchFor6XX(indexs) ?? MatchFive(indexs);

    /// <summary>
    /// A square counts here only if the five cells it leaves are connected; the 15-cell routine
    /// sets no such condition.
    /// </summary>
    private List<List<int>>? sperate14(OrderedCells indexs) =>
        isMatchFor95(indexs) ?? isMatchFor68(indexs) ?? isMatchFor59(indexs);

    private List<List<int>>? sperate15(OrderedCells indexs) =>
        isMatchFor96(indexs) ?? isMatchFor69(indexs) ?? isMatchFor510(indexs);

    /// <summary>
    /// Above 5+5+5 = 15 some part must be a six or a nine. From this size on no overridable matcher
    /// is used, so subclasses do not affect the proposals.
    /// </summary>
    private static List<List<int>>? sperate16(OrderedCells indexs) => isMatchFor96(indexs) ?? isMatchFor69(indexs);

    private static List<List<int>>? sperate17(OrderedCells indexs) => sperate16(indexs);

    private static List<List<int>>? sperate18(OrderedCells indexs) => sperate16(indexs);

    /// <summary>
    /// Above 6+6+6 = 18 some part must be a nine, so only squares are proposed.
    /// </summary>
    private static List<List<int>>? sperate19(OrderedCells indexs) => isMatchFor96(indexs);

    private static List<List<int>>? sperate20(OrderedCells indexs) => sperate19(indexs);
}
