namespace Tilewright.Tests.Literal;

/// <summary>Cuts a connected region into two pieces by trying a fixed list of cuts for its size.</summary>
/// <remarks>
/// The first cut that works wins, and some regions that could be split are not. A matcher's name gives the sizes of
/// its two parts (<c>isMatchFor52</c> is five and two); it returns true once it has set them.
/// </remarks>
internal abstract partial class TwoPartSplitter<TSelf> : SharedInstance<TSelf>
    where TSelf : TwoPartSplitter<TSelf>, new()
{
    private List<int> allFirIndex = [];
    private List<int> allSecIndex = [];

    /// <summary>The two parts, each in ascending order, or an empty list. Any thread may call it.</summary>
    public List<List<int>> sperateTwo(List<int> indexs)
    {
        // The matchers leave their parts in fields, so each call works on a splitter of its own.
        TwoPartSplitter<TSelf> call = new TSelf();
        return call.Split(indexs) ? [call.allFirIndex, call.allSecIndex] : [];
    }

    public static List<int> sperateFor9(List<int> maxIndexs, List<int> indexs) =>
        Shape.getMatchNineIndexs(maxIndexs, indexs);

    protected virtual bool Split(List<int> region) => region.Count switch
    {
        2 => sperate2(region),
        3 => sperate3(region),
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
        18 => sperate18(region),
        _ => false,
    };

    protected bool sperate2(List<int> indexs) => Cut([indexs[0]], indexs, Anything);

    protected bool sperate3(List<int> indexs) => sperate2(indexs);

    protected bool sperate4(List<int> indexs) =>
        indexs.Skip(1).Order().Any(cell => CutConnected([indexs[0], cell], indexs));

    protected bool sperate5(List<int> indexs) => sperate4(indexs);

    protected bool sperate6(List<int> indexs) => isMatchFor51(indexs) || isMatchFor42(indexs);

    protected bool sperate7(List<int> indexs) => isMatchFor61(indexs) || isMatchFor52(indexs) || isMatchFor43(indexs);

    protected bool sperate8(List<int> indexs) =>
        CutSixAt(indexs[..3], indexs, Shape.isMatchTwo) || isMatchFor53(indexs) || isMatchFor44(indexs);

    protected bool sperate9(List<int> indexs) => CutSix(indexs, ConnectUtil.isConneted) || CutFiveAndFour(indexs);

    protected bool sperate10(List<int> indexs) =>
        CutSquare(indexs, Anything) || CutSix(indexs, ConnectUtil.isConneted) || CutFiveAndFive(indexs);

    protected bool sperate11(List<int> indexs) => CutSquare(indexs, ConnectUtil.isConneted) || CutFiveAndSix(indexs);

    protected bool sperate12(List<int> indexs) =>
        CutSquare(indexs, ConnectUtil.isConneted) || CutSixAt([indexs.Min()], indexs, Shape.isMatchSix);

    protected bool sperate13(List<int> indexs) => CutSquare(indexs, Shape.isMatchFour);

    protected bool sperate14(List<int> indexs) => CutSquare(indexs, Shape.isMatchFive);

    protected bool sperate15(List<int> indexs) => CutSquare(indexs, Shape.isMatchSix);

    protected bool sperate18(List<int> indexs) => CutSquare(indexs, Shape.isMatchNine);

    private static bool Anything(List<int> rest) => true;

    /// <summary>Sets the two parts, if the piece lies in the region and what it leaves passes the test.</summary>
    private bool Cut(List<int> piece, List<int> region, Predicate<List<int>> isGoodRest)
    {
        if (!Sub.isContainNoZeroSize(region, piece))
            return false;

        var rest = Sub.cloneOtherAndSortSub(region, piece);
        if (!isGoodRest(rest))
            return false;

        (allFirIndex, allSecIndex) = (Sub.cloneAndSortSub(piece), rest);
        return true;
    }

    private bool CutConnected(List<int> piece, List<int> region) =>
        ConnectUtil.checkConnect(region, piece) && Cut(piece, region, Anything);
}
