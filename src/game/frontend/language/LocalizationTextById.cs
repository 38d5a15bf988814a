namespace Tilewright.Game.Frontend;

/// <summary>Fills the label beside it from the language table when its screen first starts.</summary>
public sealed class LocalizationTextById : Component
{
    public int ID;

    /// <summary>The two document links share a line, so the languages with long words get smaller type.</summary>
    public void SetTextFontSize(Label? mytext)
    {
        var language = GlobalDataManager.Instance.language;
        if (ID is not (TextId.Privacy or TextId.Terms) || mytext is null || string.IsNullOrEmpty(language))
            return;

        Log.Info("lang" + language);
        mytext.FontSize = language switch
        {
            "Russian" => 28,
            "German" or "Thailand" or "French" => 30,
            _ => mytext.FontSize,
        };
    }

    protected override void OnStart()
    {
        if (ID <= 0 || Object.Get<Label>() is not { } label)
            return;

        SetTextFontSize(label);
        label.Text = ResManager.GetGameLocalizationStringById(ID, label);
    }
}
