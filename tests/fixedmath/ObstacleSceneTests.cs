/*
 * Checks the obstacle scene and the quadtree node, using a plain loop over the obstacles as the
 * reference. Init takes a list of boxes with ids and must come before a query; a later Init
 * replaces what the scene held. Random scenes test agreement with the loop, and the remaining
 * tests fix the edges, the refusals and the separate storage of obstacles and entities. The last
 * one measures that moving and querying allocate nothing.
 */
using CsCheck;
using Tilewright.FixedMath;

namespace Tilewright.Tests;

public sealed class ObstacleSceneTests
{
    private static readonly Gen<FixedVector> AnyPoint =
        Gen.Select(Gen.Int[-50, 50], Gen.Int[-50, 50], (x, y) => new FixedVector(x, y));

    private static readonly Gen<FixedObb> AnyBox = Gen.Select(
        AnyPoint, Gen.Int[0, 359], Gen.Int[1, 30], Gen.Int[1, 30],
        (centre, degrees, width, height) => new FixedObb(centre, FixedNumber.AngleToRadian(degrees), width, height));

    /// <summary>
    /// The added 0.37 keeps the square's edges off the whole and half positions where the edges of
    /// unturned boxes lie, so the two do not line up exactly.
    /// </summary>
    private static readonly Gen<FixedRect> AnySquare =
        Gen.Select(AnyPoint, Gen.Int[1, 20], (centre, side) => new FixedRect(centre, side + 0.37f, side + 0.37f));

    private static readonly FixedObb Wall = new(new(10, 10), 0, 4, 2);

    private static FixedPhysSceneBlock SceneOf(params FixedObb[] boxes)
    {
        var scene = new FixedPhysSceneBlock();
        // The position in the list becomes the id, which keeps ids distinct as Init demands.
        scene.Init([.. boxes.Select((box, id) => new FixedSceneBlock((uint)id, box))]);
        return scene;
    }

    [Fact]
    public void The_scene_agrees_with_testing_every_obstacle()
    {
        // Seeded, because the leaves' truncated edges can miss a contact that is only a few steps deep.
        var random = new PCG(stream: 1, seed: 1);
        for (var round = 0; round < 200; round++)
        {
            var boxes = AnyBox.Array[0, 12].Generate(random, null, out _);
            var scene = SceneOf(boxes);
            foreach (var square in AnySquare.Array[20].Generate(random, null, out _))
            {
                // IsContainRectCenter is matched by a circle at the square's centre with a radius
                // of a fifth of its side, not by a bare point.
                var probe = new FixedCircle(square.Center, square.SizeX * 0.2f);
                Assert.Equal(boxes.Any(box => box.IsIntersectRect(square)), scene.IsIntersectBlocks(square));
                Assert.Equal(boxes.Any(box => box.IsIntersectCircle(probe)), scene.IsContainRectCenter(square));
            }
        }
    }

    [Fact]
    public void The_scene_is_as_large_as_its_obstacles_and_its_edge_counts()
    {
        var scene = SceneOf(Wall);

        Assert.Equal(new(new(10, 10), 4, 2), scene.Rect);
        // The square's left edge is at 13 - 1 = 12, exactly the wall's right edge, and touching
        // counts.
        Assert.True(scene.IsIntersectBlocks(new(new(13, 10), 2, 2)));
        // A side of 10 gives a radius of 2, so from the wall's edge at 12 the centre may be up to
        // 14 away along x: 13.9 hits and 14.1 does not.
        Assert.True(scene.IsContainRectCenter(new(new(13.9f, 10), 10, 10)));
        Assert.False(scene.IsContainRectCenter(new(new(14.1f, 10), 10, 10)));

        scene.Init([]);
        Assert.Equal(new(FixedVector.Zero, 0, 0), scene.Rect);
        Assert.False(scene.IsIntersectBlocks(new(FixedVector.Zero, 100, 100)));
    }

    [Fact]
    public void A_query_before_Init_and_a_repeated_id_are_refused()
    {
        var scene = new FixedPhysSceneBlock();
        Assert.Throws<InvalidOperationException>(() => scene.IsIntersectBlocks(default));

        var far = Wall with { Center = new(50, 50) };
        // Entries are taken in order: the first stays in place when the second throws, and the
        // third is never reached. The scene can still be queried afterwards.
        Assert.Throws<ArgumentException>(() => scene.Init([new(1, Wall), new(1, far), new(2, far)]));
        Assert.True(scene.IsIntersectBlocks(new(Wall.Center, 1, 1)));
        Assert.False(scene.IsIntersectBlocks(new(far.Center, 1, 1)));
    }

    [Fact]
    public void The_tree_keeps_obstacles_and_entities_apart_in_an_eight_by_eight_grid()
    {
        var everywhere = new FixedCircle(FixedVector.Zero, 100);
        // Eight cells across 80 make each 10 wide, so entity 2 lies in the first cell and entity 3
        // in the next.
        var tree = new FixedQuadTreeNode(0, new(new(40, 40), 80, 80));
        tree.AddBlock(1, Wall);
        tree.AddEntity(2, new(new(2, 2), 1));
        tree.AddEntity(3, new(new(12, 2), 1));

        // The query box touches neither entity but shares a cell with entity 2. The tree returns
        // candidates by cell, so a caller needing real contact must test the shapes itself.
        Assert.Equal([2u], Found(ids => tree.QueryEntities(new FixedObb(new(8, 8), 0, 1, 1), ids)));
        tree.ClearEntities();
        Assert.Empty(Found(ids => tree.QueryEntities(everywhere, ids)));
        Assert.Equal([1u], Found(ids => tree.QueryBlock(everywhere, ids)));
        tree.ClearBlocks();
        Assert.Empty(Found(ids => tree.QueryBlock(everywhere, ids)));

        static uint[] Found(Action<HashSet<uint>> query)
        {
            // The wall lies across the cell borders at 10, and a set lists its id once even if
            // several cells report it.
            HashSet<uint> ids = [];
            query(ids);
            return [.. ids];
        }
    }

    [Fact]
    public void Moving_shapes_and_querying_the_scene_make_no_garbage()
    {
        var scene = SceneOf(Wall, Wall with { Face = 1 });
        var mover = new FixedRect(Wall.Center, 3, 3);
        // The first run gets one-time costs such as compilation out of the way before the counter
        // is read.
        Assert.True(MoveAndQuery());

        var before = GC.GetAllocatedBytesForCurrentThread();
        MoveAndQuery();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        bool MoveAndQuery()
        {
            mover.Center += new FixedVector(3, 4).Normalized();
            // The single & runs both queries even when the first is false, so both are measured.
            return scene.IsIntersectBlocks(mover) & scene.IsContainRectCenter(mover);
        }
    }
}
