namespace Tilewright.Game.Data;

/// <summary>What holds for the whole run: the language, its table of texts and the version first installed.</summary>
public sealed class GlobalDataManager : Singleton<GlobalDataManager>
{
    public const int FreshInstallVersion = 34;

    /// <summary>Whether this is a development build.</summary>
    public static bool isDebug = Device.IsDevelopment;

    /// <summary>The name of the current language, such as "English".</summary>
    public string language = "";

    public string Country = "";

    public XlsxData XlsxData => field ??= new();

    /// <summary>The version of the copy that the player first installed.</summary>
    public int AppRawVersion
    {
        get => Preferences.GetInt(PPKey.AppRawVersion);
        set => Preferences.SetInt(PPKey.AppRawVersion, value);
    }

    public void InitAppRawVersion()
    {
        if (AppRawVersion == 0)
            AppRawVersion = Preferences.GetInt(PPKey.FistGetAppVersion);
        if (AppRawVersion == 0)
            AppRawVersion = FreshInstallVersion;
    }

    /// <summary>Takes the language from the device's culture.</summary>
    public void UpdateGlobalInfo() =>
        language = Languages.UpdateCurrentLanguage(Languages.CodeOf(Device.Culture)) ?? Languages.English;

    protected override void Init() => InitAppRawVersion();
}
