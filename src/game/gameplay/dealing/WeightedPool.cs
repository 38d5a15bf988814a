namespace Tilewright.Game.Gameplay;

/// <summary>Draws entries of a catalogue by weight, none of them twice; a spent pool keeps giving the first.</summary>
public sealed class WeightedPool
{
    public const float FullWeight = 100;

    /// <summary>Keeps a target off both ends of its range, where entries without weight would match.</summary>
    private const float Margin = 0.1f;

    private readonly List<float> weights = [];
    private ShapeBlockList catalogue = null!;
    private int weightedCount;
    private int lastIndex;
    private float lastWeight;

    /// <summary>The upper end of the next target.</summary>
    public float Total { get; private set; }

    /// <summary>Whether every further draw is bound to give the first entry.</summary>
    public bool IsSpent => weightedCount == 0 || Total <= 0;

    public void Fill(ShapeBlockList source, float total)
    {
        (catalogue, Total, lastIndex, lastWeight) = (source, total, 0, 0);
        weights.Clear();
        foreach (var entry in source.ShapeBlocks)
            weights.Add(entry.newSpawnProbability);
        weightedCount = weights.Count(weight => weight > 0);
    }

    public ShapeBlockSpawn Draw() => Take(MathF.Round(Rng.Range(0, Total), 2));

    /// <summary>Takes out the entry at which the running sum of the weights reaches a target.</summary>
    public ShapeBlockSpawn Take(float target)
    {
        if (target == 0)
            target = Margin;
        if (target == Total)
            target = Total - Margin;

        var index = IsSpent ? -1 : IndexAt(target);
        if (index >= 0)
            (lastIndex, lastWeight) = (index, weights[index]);
        if (lastWeight > 0 && weights[lastIndex] > 0)
            (weights[lastIndex], weightedCount) = (0, weightedCount - 1);
        Total -= lastWeight;
        return catalogue.ShapeBlocks[Math.Max(index, 0)];
    }

    private int IndexAt(float target)
    {
        var sum = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum >= target)
                return i;
        }
        return -1;
    }
}
