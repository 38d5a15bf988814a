namespace Tilewright.Game.Data;

// Sprites by the names of their atlas and their own.
public sealed partial class AbUISystem
{
    private const string AtlasFolder = "UI/Atlas/";

    private readonly Dictionary<string, AbAtlas> m_atlasDict = [];

    public Sprite? GetUITexture(string? tag, string assetName) =>
        bundle.LoadImme(tag, enResType.eSprite, assetName)?.resSprite;

    /// <summary>The sprite named "atlas/sprite", whose atlas is loaded if need be.</summary>
    public Sprite? GetAtlasSprite(string s) =>
        s.Split('/') is [var atlas, var sprite, ..] ? Load(atlas)?[sprite] : null;

    /// <summary>A sprite of an atlas that has been loaded already.</summary>
    public Sprite? GetAtlasSprite(string strAtlasName, string strSpriteName) =>
        m_atlasDict.GetValueOrDefault(strAtlasName)?[strSpriteName];

    public void SetAtlasSprite(Image image, string strAtlasName, string strSpriteName) =>
        Load(strAtlasName)?.SetSprite(image, strSpriteName);

    private AbAtlas? Load(string atlasName)
    {
        if (!m_atlasDict.ContainsKey(atlasName))
            KeepAtlas(atlasName, bundle.LoadImme(AbTag.Global, enResType.eAtlas, AtlasFolder + atlasName));
        return m_atlasDict.GetValueOrDefault(atlasName);
    }

    private void KeepAtlas(string name, CAsset? record)
    {
        record?.Retain(this);
        record?.AddCall(loaded =>
        {
            if (loaded.Get<AbAtlas>() is { } atlas)
                m_atlasDict[name] = atlas;
        });
    }
}
