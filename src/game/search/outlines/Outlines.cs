namespace Tilewright.Game.Search;

/// <summary>The outlines of five, six and nine cells, and the orders in which the splitters try them.</summary>
internal static class Outlines
{
    public static readonly PieceOutline
        Row = new("12345"),
        Column = new("1/2/3/4/5"),
        RightTop = new("123/..4/..5"),
        LeftTop = new("123/4../5.."),
        RightBottom = new("..1/..2/543"),
        LeftBottom = new("1../2../345"),
        Wide = new("123/456"),
        Tall = new("12/34/56"),
        Square = new("123/456/789", anchor: 5);

    // The fives again, laid by an end that is not their smallest cell.
    public static readonly PieceOutline
        RowByRightEnd = new("12345", anchor: 5),
        ColumnByBottomEnd = new("1/2/3/4/5", anchor: 5),
        RightTopByBottomEnd = new("123/..4/..5", anchor: 5),
        LeftTopByRightEnd = new("123/4../5..", anchor: 3),
        LeftTopByBottomEnd = new("123/4../5..", anchor: 5),
        RightBottomByLeftEnd = new("..1/..2/345", anchor: 3),
        LeftBottomByRightEnd = new("1../2../345", anchor: 5);

    // Fives that are no piece of the game.
    public static readonly PieceOutline
        Plus = new(".1./234/.5."),
        DeskLeft = new("12/.3/45"),
        DeskRight = new("12/3./45"),
        DeskBottom = new("123/4.5"),
        DeskTop = new("1.2/345"),
        TTop = new(".1./.2./345"),
        TBottom = new("..1/234/..5"),
        TLeft = new("123/.4./.5."),
        TRight = new("1../234/5..");

    public static readonly PieceOutline[] Fives = [Row, Column, RightTop, LeftTop, RightBottom, LeftBottom];

    public static readonly PieceOutline[] FivesLeftFirst = [Row, Column, LeftTop, RightTop, LeftBottom, RightBottom];

    public static readonly PieceOutline[] FivesByEitherEnd =
    [
        Row, RowByRightEnd, Column, ColumnByBottomEnd,
        LeftTopByRightEnd, LeftTopByBottomEnd, RightTop, RightTopByBottomEnd,
        LeftBottom, LeftBottomByRightEnd, RightBottom, RightBottomByLeftEnd,
    ];

    /// <summary>The rectangles laid by the middle of a long side, which has three neighbours in them.</summary>
    public static readonly PieceOutline[] SixesByMidSide = [new("123/456", anchor: 2), new("12/34/56", anchor: 3)];
}
