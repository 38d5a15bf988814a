/*
 * Names forms by path for CUIManager, and the event that announces a closed one. The manager
 * compares the paths of open forms exactly, so the two constants called Canvas_Log, "Canvas_Log"
 * and "assets/bundle/ui/Canvas_Log", are different forms to it.
 */
namespace Tilewright.Game.Skrim;

/// <summary>The resource paths that forms are opened by.</summary>
public static class UIFormName
{
    public const string Canvas_Log = "Canvas_Log";
    public const string Canvas_Debug = "Canvas_Debug";
    public const string Canvas_Test = "Canvas_Test";
    /// <summary>
    /// GetFormName strips the folder, so this path gives "Canvas_LoadingForm".
    /// </summary>
    public const string Canvas_LoadingForm = "Form/Canvas_LoadingForm";
    public const string Canvas_SettingForm = "Form/Canvas_SettingForm";
    public const string Canvas_GamePlayForm = "Form/Canvas_GamePlayForm";
}

/// <summary>The events that forms broadcast on the <see cref="EventRouter"/>.</summary>
public static class UIEventID
{
    /// <summary>Carries the path of the form.</summary>
    public const string UI_FORM_CLOSED = "UI_FORM_CLOSED";
}

/// <summary>The paths of forms inside asset bundles.</summary>
public static class CUIID
{
    /// <summary>
    /// Through nameof the constant's name is part of the path, so renaming a constant changes which
    /// asset is asked for.
    /// </summary>
    public const string Canvas_Log = Folder + nameof(Canvas_Log);
    public const string Canvas_Debug = Folder + nameof(Canvas_Debug);
    public const string Canvas_Test = Folder + nameof(Canvas_Test);
    public const string Canvas_Dump_Res = Folder + nameof(Canvas_Dump_Res);
    public const string Canvas_Main = Folder + nameof(Canvas_Main);
    public const string Canvas_Level = Folder + nameof(Canvas_Level);
    public const string Canvas_Play = Folder + nameof(Canvas_Play);
    public const string Canvas_PopupTips = Folder + nameof(Canvas_PopupTips);
    public const string Canvas_Guide = Folder + nameof(Canvas_Guide);
    public const string Canvas_Setting = Folder + nameof(Canvas_Setting);
    public const string Canvas_Sdk = Folder + nameof(Canvas_Sdk);

    /// <summary>
    /// Ends in a slash because the names are appended as they are.
    /// </summary>
    private const string Folder = "assets/bundle/ui/";
}
