namespace Tilewright.Game.Frontend;

/// <summary>A placeholder in a tagged text, and what is to stand in its place.</summary>
public sealed record SpecialTagReplacer(string specialTag, string replaceValue);

/// <summary>Fills labels and images by tag.</summary>
public static class LocalizationExtention
{
    public static void SetText(this Label txt, string? thisText) => txt.Text = thisText ?? "";

    /// <summary>Gives a label that follows the language another tag to follow.</summary>
    public static void SetTag(this Label txt, string localizedTag)
    {
        if (txt.Object.Get<LocalizedText>() is not { } localized)
            return;

        localized.txtTag = localizedTag;
        localized.Refresh();
    }

    public static void SetTag(this SceneObject txt, string localizedTag) => txt.Get<Label>()?.SetTag(localizedTag);

    /// <summary>An unknown tag clears the label.</summary>
    public static void SetLocalizedTextForTag(
        this Label txt, string tag, params IEnumerable<SpecialTagReplacer> specialTagsToReplace) =>
        txt.SetText(specialTagsToReplace.Aggregate(
            LocalizationManager.Instance.GetLocalizedTextForTag(tag),
            (text, replacer) => text?.Replace(replacer.specialTag, replacer.replaceValue)));

    public static void SetLocalizedTextForTag(
        this SceneObject txt, string tag, params IEnumerable<SpecialTagReplacer> specialTagsToReplace) =>
        txt.Get<Label>()?.SetLocalizedTextForTag(tag, specialTagsToReplace);

    /// <summary>An unknown tag leaves the image as it is.</summary>
    public static void SetLocalizedImageForTag(this Image image, string tag) =>
        image.Sprite = LocalizationManager.Instance.GetLocalizedImageForTag(tag) ?? image.Sprite;
}
