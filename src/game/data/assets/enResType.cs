namespace Tilewright.Game.Data;

/// <summary>The kinds of resource that the asset system loads; the first and the last only bound the range.</summary>
public enum enResType
{
    eInvalid,
    eObject,
    ePrefab,
    eAudio,
    eText,
    eTexture2D,
    eSprite,
    eFont,
    eScriptableObject,
    eAtlas,
    eScene,
    eShader,
    eMaterial,
    eMax,
}
