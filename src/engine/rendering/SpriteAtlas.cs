namespace Tilewright.Engine;

/// <summary>Sprites that belong together, looked up by name.</summary>
public sealed class SpriteAtlas(params IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Sprite> Sprites => byName.Values;

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);
}
