/*
 * Builds the list of languages by copying a template button for each available entry of
 * LocalizationManager.LanguageList. OnStart builds it, and CreateLanguageList only adds, so a
 * second call would list the languages twice. The choice itself is handled by the LanguageButton
 * on each copy.
 */
namespace Tilewright.Game.Frontend;

/// <summary>A language that tagged texts can be shown in.</summary>
public sealed record Langauge(string LanguageName, string LangaugeCode, Sprite? imgFlag, bool isAvailable = true);

/// <summary>The screen that lists the available languages, each as a button.</summary>
public sealed class SelectLanguage : Component
{
    public SceneObject LangaugeButtonTemplate = null!;
    public SceneObject langaugeSelectionContent = null!;

    public void CreateLanguageList()
    {
        foreach (var language in LocalizationManager.Instance.LanguageList.Where(language => language.isAvailable))
            CreateLanguageButton(language);
    }

    public void CreateLanguageButton(Langauge languauge)
    {
        var button = LangaugeButtonTemplate.Copy(langaugeSelectionContent).Scaled(1);
        button.Name = "btn-" + languauge.LanguageName;
        // The copy gets its code before it is activated, since LanguageButton.OnStart needs it to
        // decide on the tick.
        button.Require<LanguageButton>().SetLangugaeDetail(languauge);
        button.SetActive(true);
    }

    public void OnCloseButtonPressed()
    {
        if (ButtonPress.Accept())
            Object.Deactivate();
    }

    protected override void OnStart() => CreateLanguageList();
}
