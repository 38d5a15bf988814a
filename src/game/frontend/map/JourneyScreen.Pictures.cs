using System.Globalization;

namespace Tilewright.Game.Frontend;

// The decorations' pictures and captions: built in for the first topic, from a pack for every other.
public sealed partial class JourneyScreen
{
    public Sprite[] mapTopics_1 = [];
    public string[] mapSoundName_1 = [];

    /// <summary>The name of a decoration's picture in a topic's pack.</summary>
    public static string PictureName(string? pack, int index) =>
        string.Create(CultureInfo.InvariantCulture, $"{pack}_{index + 1}");

    /// <summary>Whatever the current topic's pack lacks stays as it is. The map must be showing.</summary>
    public void SetAbPicToJourImage()
    {
        var packs = AssetBundleLoaderManager.Instance;
        if (packs.CurAssetBundle is not { } pack)
            return;

        var name = JourneyAssetUtils.GetJourneyAssetName(Player.CurrentJourneyType);
        StartRoutine(LoadPictures(pack, name));
        foreach (var (decoration, caption) in levelMapDecImages.Zip(packs.GetTopicLocalizedBannerName(name) ?? []))
            decoration.SetDescriptionText(caption);
    }

    public void ResetJourImageAndDescription()
    {
        foreach (var (index, decoration) in levelMapDecImages.Index())
        {
            decoration.SetImageSprite(mapTopics_1[index]);
            decoration.SetDescriptionText(ResManager.GetGameLocalizationStringById(TextId.EveningSail + index));
        }
    }

    private IEnumerable<Wait> LoadPictures(Bundle pack, string? name)
    {
        foreach (var (index, decoration) in levelMapDecImages.Index())
        {
            yield return Wait.NextFrame;
            decoration.SetImageSprite(pack.Load<Sprite>(PictureName(name, index)));
        }
    }
}
