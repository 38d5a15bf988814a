/*
 * Fills the header anew each time it is enabled: a topic above 1 takes its title and picture from
 * the downloaded pack, any other from the game's own texts and a preset sprite.
 */
namespace Tilewright.Game.Frontend;

/// <summary>The bar above the map, with the topic's title, picture and time left.</summary>
public sealed class MapHeader : Component
{
    public Label title = null!;
    public Label timeLeft = null!;
    public Image emblem = null!;
    public Sprite firstTopicEmblem = null!;

    protected override void OnEnable()
    {
        var (topic, packs) = (PlayerData.Intance.CurrentJourneyType, AssetBundleLoaderManager.Instance);
        var name = JourneyAssetUtils.GetJourneyAssetName(topic);
        var picture = JourneyScreen.PictureName(name, 0);
        (title.Text, emblem.Sprite) = topic > 1
            ? (packs.GetTopicLocalizedName(name), packs.CurAssetBundle?.Load<Sprite>(picture))
            : (ResManager.GetGameLocalizationStringById(TextId.LanternHarbour), firstTopicEmblem);
        // Without a current bundle the sprite is null, and the image is then switched off.
        emblem.Enabled = emblem.Sprite is not null;
        JourneyScreen.ShowTimeLeft(timeLeft);
    }
}
