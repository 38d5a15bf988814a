namespace Tilewright.Game.Gameplay;

public sealed partial class BlockShapeSpawner
{
    /// <summary>Deals a tray of mixed families that can be begun but cannot complete a line by itself.</summary>
    public void AddNewRandomShapeToContainer(SceneObject[] slots)
    {
        ClearSavefillList();
        foreach (var (i, entry) in DrawRandomTray().Index())
            Deal(slots[i], entry, i);
    }

    /// <summary>Draws whole trays until one passes; on a board where none can, the last one has to do.</summary>
    public ShapeBlockSpawn[] DrawRandomTray()
    {
        var tray = new ShapeBlockSpawn[TraySlots.Count];
        var shapes = new ShapeInfo[tray.Length];
        var (tooEasy, tooHard) = (0, 0);
        while (tooEasy < MostRedraws && tooHard < MostRedraws)
        {
            for (var i = 0; i < tray.Length; i++)
                shapes[i] = (tray[i] = GetRandomShapeBlock(GenerateType.random)).Shape;

            if (IsThreeShapesSameType(shapes) || (CountFitting(shapes) == tray.Length && CheckClearUpByRandom(shapes)))
                tooEasy++;
            else if (IsNeedRandomShapes(shapes))
                tooHard++;
            else
                return tray;
        }

        Log.Info(tooEasy == MostRedraws ? "取消不允许三个同类型的限制" : "循环次数过多");
        return tray;
    }

    /// <summary>Whether too few pieces fit: it takes two, or one that makes room for the next.</summary>
    public bool IsNeedRandomShapes(IReadOnlyList<ShapeInfo> shapes)
    {
        var trial = room;
        return CountFitting(shapes) switch
        {
            0 => true,
            1 => !(shapes[0].Footprint.TryPlace(ref trial) && shapes[1].Footprint.TryPlace(ref trial)),
            _ => false,
        };
    }

    public bool IsThreeShapesSameType(IReadOnlyList<ShapeInfo> shapes) =>
        shapes is [var a, var b, var c, ..]
        && a.blockShapeType == b.blockShapeType && b.blockShapeType == c.blockShapeType;

    /// <summary>Whether the three pieces could fill a whole row or column between them.</summary>
    public bool CheckClearUpByRandom(IReadOnlyList<ShapeInfo> shapes) =>
        IsClearUpByRandomRowOrColumn(shapes[0].rowBlockCount, shapes[1].rowBlockCount, shapes[2].rowBlockCount)
        || IsClearUpByRandomRowOrColumn(
            shapes[0].columnBlockCount, shapes[1].columnBlockCount, shapes[2].columnBlockCount);

    public bool IsClearUpByRandomRowOrColumn(List<int> shape1, List<int> shape2, List<int> shape3) =>
        shape1.Exists(a => shape2.Exists(b => shape3.Contains(CellSet.Side - a - b)));

    private int CountFitting(IReadOnlyList<ShapeInfo> shapes)
    {
        var count = 0;
        for (var i = 0; i < shapes.Count; i++)
            count += shapes[i].Footprint.Fits(room) ? 1 : 0;
        return count;
    }
}
