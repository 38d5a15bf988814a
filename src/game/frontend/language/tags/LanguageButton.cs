/*
 * Fills a button with one language and turns a press into a change of language. The press goes to
 * LocalizationManager.SetLanguage, whose event comes back to ShowChoice on the enabled buttons, so
 * the tick moves without the buttons knowing each other. SetLangugaeDetail has to run before
 * OnStart, which compares LanguageCode with the current code.
 */
namespace Tilewright.Game.Frontend;

/// <summary>One language of the list; the chosen one is ticked and stands first.</summary>
public sealed class LanguageButton : Component
{
    public string LanguageCode = "";
    public Image checkMarkImage = null!;
    public Image FlagImage = null!;
    public Label txtLanguageName = null!;

    public void SetLangugaeDetail(Langauge lang) =>
        (FlagImage.Sprite, LanguageCode, txtLanguageName.Text) = (lang.imgFlag, lang.LangaugeCode, lang.LanguageName);

    protected override void OnWake() => Object.Require<Button>().Clicked += Choose;

    protected override void OnStart() => ShowChoice(LocalizationManager.Instance.getCurrentLanguageCode());

    protected override void OnEnable() => LocalizationManager.OnLanguageChangedEvent += ShowChoice;

    /// <summary>
    /// The event is static and would otherwise go on referencing and calling a disabled button.
    /// </summary>
    protected override void OnDisable() => LocalizationManager.OnLanguageChangedEvent -= ShowChoice;

    private void Choose()
    {
        if (ButtonPress.Accept())
            LocalizationManager.Instance.SetLanguage(LanguageCode);
    }

    private void ShowChoice(string langCode)
    {
        checkMarkImage.Object.SetActive(langCode == LanguageCode);
        if (langCode == LanguageCode)
            Object.SiblingIndex = 0;
    }
}
