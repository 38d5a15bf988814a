namespace Tilewright.Game.Frontend;

/// <summary>
/// Gives the image beside it a picture from the atlas of the player's language when its screen first starts.
/// </summary>
public sealed class LocalizationImageByKey : Component
{
    /// <summary>The resource path of an atlas is this followed by the name of its language.</summary>
    public const string AtlasFolder = "Atlas/Language/";

    private const string Fallback = "English";

    public string name = "";

    protected override void OnStart()
    {
        if (name.Length == 0 || Object.Get<Image>() is not { } image)
            return;

        var data = GlobalDataManager.Instance;
        if (string.IsNullOrEmpty(data.language))
            data.language = Fallback;
        if ((Atlas(data.language) ?? Atlas(Fallback)) is not { } atlas)
            return;

        if (atlas.Find(name) is not { } sprite)
        {
            Log.Error("==图集中没有这个图片 = " + name);
            return;
        }

        image.Sprite = sprite;
        image.SetNativeSize();
    }

    private static SpriteAtlas? Atlas(string language) => Resources.Load<SpriteAtlas>(AtlasFolder + language);
}
