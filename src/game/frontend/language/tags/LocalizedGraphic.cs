namespace Tilewright.Game.Frontend;

/// <summary>Keeps the graphic beside it showing what a tag stands for in the current language.</summary>
public abstract class LocalizedGraphic : Component
{
    /// <summary>Gives the manager time to wake.</summary>
    private const float FirstRefreshSeconds = 0.01f;

    public string txtTag = "";

    public void Refresh()
    {
        if (!string.IsNullOrWhiteSpace(txtTag))
            Show(txtTag);
    }

    protected abstract void Show(string tag);

    protected override void OnEnable()
    {
        LocalizationManager.OnLanguageChangedEvent += OnLanguageChanged;
        CallAfter(FirstRefreshSeconds, Refresh);
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageChangedEvent -= OnLanguageChanged;

    private void OnLanguageChanged(string langCode) => Refresh();
}

/// <summary>The tagged text of a label.</summary>
public sealed class LocalizedText : LocalizedGraphic
{
    protected override void Show(string tag) => Object.SetLocalizedTextForTag(tag);
}

/// <summary>The tagged picture of an image.</summary>
public sealed class LocalizedImage : LocalizedGraphic
{
    protected override void Show(string tag) => Object.Require<Image>().SetLocalizedImageForTag(tag);
}
