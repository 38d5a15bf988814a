namespace Tilewright.FixedMath;

/// <summary>A quadtree of fixed depth that files the ids of obstacles and entities in each leaf they touch.</summary>
public sealed class FixedQuadTreeNode
{
    public const int NODE_ZONE_COUNT = 4;
    public const int MAX_LEVEL_COUNT = 4;

    private readonly FixedRect rect;
    private readonly FixedQuadTreeNode[] children = [];
    private readonly Leaf? leaf;

    /// <summary>Builds the node and the whole tree below it; the root is at level 0.</summary>
    public FixedQuadTreeNode(int _level, FixedRect _rect)
    {
        rect = _rect;
        if (_level >= MAX_LEVEL_COUNT - 1)
        {
            leaf = new(blockList: [], entityList: []);
            return;
        }

        var (x, y) = (rect.SizeX / 4, rect.SizeY / 4);
        children = new FixedQuadTreeNode[NODE_ZONE_COUNT] { Child(-x, -y), Child(x, -y), Child(x, y), Child(-x, y) };

        FixedQuadTreeNode Child(FixedNumber offsetX, FixedNumber offsetY) =>
            new(_level + 1, new(rect.Center + new FixedVector(offsetX, offsetY), rect.SizeX / 2, rect.SizeY / 2));
    }

    public void AddBlock(uint bid, in FixedObb obb) => Visit(obb, bid, static (leaf, id) => leaf.blockList.Add(id));

    public void AddEntity(uint eid, in FixedCircle circle) =>
        Visit(circle, eid, static (leaf, id) => leaf.entityList.Add(id));

    /// <summary>Adds the obstacles that share a leaf with the shape; they need not touch the shape itself.</summary>
    public void QueryBlock<TShape>(in TShape shape, ISet<uint> result) where TShape : struct, IFixedShape =>
        Visit(shape, result, static (leaf, found) => Collect(leaf.blockList, found));

    /// <summary>Adds the entities that share a leaf with the shape; they need not touch the shape itself.</summary>
    public void QueryEntities<TShape>(in TShape shape, ISet<uint> result) where TShape : struct, IFixedShape =>
        Visit(shape, result, static (leaf, found) => Collect(leaf.entityList, found));

    public void ClearBlocks()
    {
        leaf?.blockList.Clear();
        foreach (var child in children)
            child.ClearBlocks();
    }

    public void ClearEntities()
    {
        leaf?.entityList.Clear();
        foreach (var child in children)
            child.ClearEntities();
    }

    private void Visit<TShape, TState>(in TShape shape, TState state, Action<Leaf, TState> visit)
        where TShape : struct, IFixedShape
    {
        if (!shape.IsIntersectRect(rect))
            return;

        if (leaf is not null)
            visit(leaf, state);
        foreach (var child in children)
            child.Visit(shape, state, visit);
    }

    // UnionWith would box the list's enumerator on every query.
    private static void Collect(List<uint> ids, ISet<uint> result)
    {
        foreach (var id in ids)
            result.Add(id);
    }

    /// <summary>The ids filed in a node of the last level.</summary>
    private sealed record Leaf(List<uint> blockList, List<uint> entityList);
}
