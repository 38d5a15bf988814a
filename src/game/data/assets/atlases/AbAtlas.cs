namespace Tilewright.Game.Data;

/// <summary>The sprites of an atlas template, by name; of two with one name, the first counts.</summary>
public sealed class AbAtlas : Component
{
    public List<Sprite?> spriteSheet = [];

    private Dictionary<string, Sprite>? mSheetDict;

    public Sprite? this[string name] =>
        (mSheetDict ??= spriteSheet.OfType<Sprite>().DistinctBy(NameOf).ToDictionary(NameOf)).GetValueOrDefault(name);

    /// <summary>A bundle cannot hold templates, so an atlas in one is the folder of pictures of that name.</summary>
    public static Template? FromFolder(Bundle bundle, string assetName)
    {
        if (bundle.LoadAll<Sprite>(Path.ChangeExtension(assetName, null) + "/") is not [_, ..] sprites)
            return null;
        return new Template(() => new SceneObject(assetName).Add(new AbAtlas { spriteSheet = [.. sprites] }).Object);
    }

    public void SetSprite(Image image, string spriteName, bool applyMaterial = false, bool NativeSize = false)
    {
        image.Sprite = this[spriteName];
        if (NativeSize)
            image.SetNativeSize();
    }

    public UVDetail? GetUV(string name) => this[name] is { } sprite ? UVDetail.Create(sprite) : null;

    /// <summary>There is nothing to give back: the sprites go with the atlas's record.</summary>
    public void Release()
    {
    }

    private static string NameOf(Sprite sprite) => sprite.Name;
}
