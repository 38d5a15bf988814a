namespace Tilewright.FixedMath;

/// <summary>A scene of static obstacles that answers, for one thread at a time, what a rectangle runs into.</summary>
public sealed class FixedPhysSceneBlock
{
    private static readonly FixedNumber ProbeRadiusPerWidth = 0.2f;

    private readonly Dictionary<uint, FixedSceneBlock> blockDic = [];
    private readonly HashSet<uint> candidates = [];
    private FixedQuadTreeNode? root;

    /// <summary>The bounds of all the obstacles.</summary>
    public FixedRect Rect { get; private set; }

    /// <summary>Replaces the scene's obstacles.</summary>
    /// <exception cref="ArgumentException">An id is repeated; the blocks before it stay in the scene.</exception>
    public void Init(IReadOnlyList<FixedSceneBlock> block_list)
    {
        Rect = BoundsOf(block_list);
        root = new(0, Rect);
        blockDic.Clear();
        foreach (var block in block_list)
        {
            blockDic.Add(block.GetId(), block);
            root.AddBlock(block.GetId(), block.GetObb());
        }
    }

    public bool IsIntersectBlocks(in FixedRect _rect) => AnyBlockTouches(_rect, within: _rect);

    /// <summary>Whether an obstacle comes within a fifth of the rectangle's width of its centre.</summary>
    public bool IsContainRectCenter(in FixedRect _rect) =>
        AnyBlockTouches(new FixedCircle(_rect.Center, _rect.SizeX * ProbeRadiusPerWidth), within: _rect);

    /// <summary>Moves a circle and rests it on the face that it started over; from a corner it moves freely.</summary>
    internal static FixedCircle MoveSlideInternal_CircleWithObb(
        in FixedObb obb, FixedCircle old_circle, FixedVector motion)
    {
        var (half, radius) = (obb.HalfSize, old_circle.radius);
        var start = obb.ToLocal(old_circle.center);
        var end = obb.ToLocal(old_circle.center + motion);

        if (FixedNumber.Abs(start.x) <= half.x)
            end.y = start.y >= 0 ? half.y + radius : -(half.y + radius);
        else if (FixedNumber.Abs(start.y) <= half.y)
            end.x = start.x >= 0 ? half.x + radius : -(half.x + radius);
        return new(obb.ToWorld(end), radius);
    }

    /// <summary>Moves a circle and, if it then overlaps the obstacle, pushes it out until they touch.</summary>
    internal static FixedCircle MoveSlideInternal_CircleWithCircle(
        FixedCircle block_circle, FixedCircle old_circle, FixedVector motion)
    {
        var end = old_circle.center + motion;
        var away = end - block_circle.center;
        var overlap = FixedNumber.Max(block_circle.radius + old_circle.radius - away.GetLength(), 0);
        return new(end + away.Normalized() * overlap, old_circle.radius);
    }

    private bool AnyBlockTouches<TShape>(in TShape shape, in FixedRect within) where TShape : struct, IFixedShape
    {
        if (root is null)
            throw new InvalidOperationException($"Call {nameof(Init)} before querying the scene.");

        candidates.Clear();
        root.QueryBlock(within, candidates);
        foreach (var id in candidates)
        {
            if (shape.IsIntersectObb(blockDic[id].GetObb()))
                return true;
        }
        return false;
    }

    private static FixedRect BoundsOf(IReadOnlyList<FixedSceneBlock> blocks)
    {
        if (blocks.Count == 0)
            return new(FixedVector.Zero, 0, 0);

        var min = blocks.Select(block => block.GetObb().MinAabbPoint).Aggregate(FixedVector.Min);
        var max = blocks.Select(block => block.GetObb().MaxAabbPoint).Aggregate(FixedVector.Max);
        return new((min + max) / 2, max.x - min.x, max.y - min.y);
    }
}
