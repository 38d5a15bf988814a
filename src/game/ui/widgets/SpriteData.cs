namespace Tilewright.Game.Skrim;

/// <summary>The sprites of a sprite-sheet template, by name.</summary>
public sealed class SpriteData : Component
{
    public Sprite[] sprites = [];

    private Dictionary<string, int>? Index;

    /// <summary>Replaces the sprites; their names keep the places that they had at the first lookup.</summary>
    public Sprite[] SetSP
    {
        set => sprites = value;
    }

    public Sprite? GetSprite(string spName)
    {
        if (Index is not { Count: > 0 })
            Index = sprites.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
        return Index.TryGetValue(spName, out var index) ? sprites.ElementAtOrDefault(index) : null;
    }
}
