/*
 * Builds the "Effects" object, which gives the sprite manager its pictures and effect templates
 * and holds the pools beneath it. Effects are passed on as functions, so that a template or pool
 * can make instances later. Their particle emitters play on enable, so switching an instance on
 * starts it. List positions matter throughout: sprites follow the order of colours and goal kinds,
 * and pools that of their enum.
 */
using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The tiles' pictures, and the pooled effects that play over the board and the tray.</summary>
public static class BoardEffects
{
    private const float LineLength = CellSet.Side * Block.Side;

    /// <summary>A clear runs outwards from the middle of its line, 25 ms from cell to cell.</summary>
    private const float Stagger = 0.1f;

    private static readonly Curve Shrink = new((0, 1), (1, 0, Ease.InQuad));
    /// <summary>
    /// Keys pair a share of the lifetime with a value: a spark that lives 0.6 s grows from 0.3 to
    /// full size in 0.15 s, then shrinks to nothing.
    /// </summary>
    private static readonly Curve Twinkle = new((0, 0.3f), (0.25f, 1), (1, 0, Ease.InQuad));

    private static IEnumerable<string> ColourNames => BlockSpriteManager.Colours.Select(colour => colour.Name);

    /// <summary>
    /// The numbers, not the names, go into the picture names, so renumbering a goal type changes
    /// which "item-" and "tile-item-" pictures are asked for.
    /// </summary>
    private static IEnumerable<int> ItemKinds => Enum.GetValues<GoalType>().Cast<int>();

    public static SceneObject Build()
    {
        var pools = new FxPools();
        // Item tiles follow the colours in BlockSpriteList, so the first has the number of colours
        // as its index. BlockFxList likewise ends with one burst beyond those of the colours.
        var sprites = new BlockSpriteManager
        {
            BlockSpriteList = [.. ColourNames.Select(Art), .. ItemKinds.Select(kind => Art($"tile-item-{kind}"))],
            BlockCollectionSpriteList = [.. ItemKinds.Select(kind => Art($"item-{kind}"))],
            BlockShadowSpriteList = [.. Enumerable.Repeat(Art("tile-shadow"), 4)],
            BlockFxList = [.. ColourNames.Append("").Select(colour => new Template(() => CellBurst(colour)))],
            RowBlockFx = new Template(() => CellBurst("")),
            ColBlockFx = new Template(() => CellBurst("").Turned(90)),
            ShadowDesk = new Template(() => Picture("ShadowDesk", "tile-shadow")),
            CollectionInShape = new Template(() => Picture("CollectionInShape", "tile-item-1")),
            shapeHeightMaterial = Material.Additive,
            objectPools = pools,
        };

        // Arguments are evaluated from left to right, so the pools join the list as they stand
        // here. The first pool's scale is the inverse of SweepScale, so that the two multiply to
        // one.
        return Node("Effects").With(sprites).As(out sprites.FxParent).Holding(Node("FxPools").With(pools).Holding(
            pools.Pool(FxPoolType.blockBx, Sweep, 6).Scaled(1 / BlockSpriteManager.SweepScale),
            pools.Pool(FxPoolType.collectionFx, () => CellBurst(""), 8),
            pools.Pool(FxPoolType.rotateFx, RotatePanel.Marker, TraySlots.Count)));
    }

    /// <summary>Adds the next pool to a list; they must come in the order of their kinds.</summary>
    public static SceneObject Pool(this PoolList list, Enum kind, Func<SceneObject> instance, int size)
    {
        // The kind only names the node; the pool's place in the list comes from the order of
        // calls. The node carries the same pool object that the list holds.
        list.pools.Add(new InstancePool(new Template(instance), size));
        return Node(kind.ToString()).With(list.pools[^1]);
    }

    /// <summary>
    /// A row's tiles flash, then shrink into chips and sparks. The direct children take the piece's colour.
    /// </summary>
    private static SceneObject Sweep() => Node("Sweep").Holding(
        Enumerable.Range(0, CellSet.Side / 2).Select(Tiles).Concat(
        [
            Along("Chips", new ParticleEmitter(Art("shard"))
            {
                Burst = 22,
                Delay = (0.1f, 0.1f + Stagger),
                Lifetime = (0.35f, 0.6f),
                Scale = (0.45f, 0.95f),
                Speed = (180, 620),
                Spin = (-420, 420),
                Drag = 4,
                ScaleOverLife = Shrink,
            }),
            Node("Light").Holding(
                Node("Beam").With(new ParticleEmitter(Art("beam"))
                {
                    PlaysOnEnable = true,
                    Burst = 1,
                    Material = Material.Additive,
                    Lifetime = (0.3f, 0.3f),
                    AlphaOverLife = new Curve((0, 0.5f), (0.15f, 0.9f), (1, 0)),
                }),
                Along("Sparks", new ParticleEmitter(Art("spark"))
                {
                    Burst = 10,
                    Delay = (0.12f, 0.12f + Stagger),
                    Lifetime = (0.35f, 0.65f),
                    Scale = (0.5f, 1.1f),
                    Speed = (40, 220),
                    Drag = 3,
                    ScaleOverLife = Twinkle,
                })),
        ]));

    /// <summary>
    /// The two tiles that lie some cells from the middle; they hold still until the clear reaches them.
    /// </summary>
    private static SceneObject Tiles(int fromMiddle)
    {
        // With a side of eight, fromMiddle runs from 0 to 3. The outermost pair waits 0.075 s and
        // lives 0.335 s. Curve times are shares of that life, hence the division: the pair holds
        // its size for 0.135 s, then shrinks. That leaves 0.2 s of shrinking for each pair,
        // whatever its wait.
        var wait = Stagger * fromMiddle / (CellSet.Side / 2);
        var life = wait + 0.26f;
        // The width replaces the full line set by Along. For fromMiddle 3 it is 14 cells, whose
        // two halves have their centres 3.5 cells either side of the middle, where the outermost
        // cells of an eight-cell line lie.
        return Along("Tiles", new ParticleEmitter(Art("tile-white"))
        {
            Burst = 2,
            LinesUp = true,
            Lifetime = (life, life),
            ScaleOverLife = new Curve(((wait + 0.06f) / life, 1), (1, 0, Ease.InQuad)),
            AlphaOverLife = new Curve((0, 1)),
        }).Sized((4 * fromMiddle + 2) * Block.Side, 0);
    }

    /// <summary>
    /// Turns on play-on-enable in the emitter it is given, and spreads it over a whole line, half a
    /// cell high.
    /// </summary>
    private static SceneObject Along(string name, ParticleEmitter emitter)
    {
        emitter.PlaysOnEnable = true;
        return Node(name).Sized(LineLength, Block.Side / 2).With(emitter);
    }

    private static SceneObject CellBurst(string colour)
    {
        var burst = Node("Burst").Holding(Node("Sparks").With(new ParticleEmitter(Art("spark"))
        {
            PlaysOnEnable = true,
            Burst = 8,
            Lifetime = (0.35f, 0.6f),
            Scale = (0.4f, 0.8f),
            Speed = (300, 560),
            Drag = 5,
            ScaleOverLife = Twinkle,
        }));
        // Comes after Holding, so that the sparks are already a child of the burst when the colour
        // is applied.
        BlockSpriteManager.ChangeFxColor(burst, colour);
        return burst;
    }
}
