using System.Globalization;

namespace Tilewright.Game.Frontend;

/// <summary>
/// Tells the player, once, in a toast and in their language, that their saved progress was damaged and where the
/// damaged file was kept, when the game had to start anew for want of anything better.
/// </summary>
public sealed class DamagedProgressNotice : Component
{
    private const float Seconds = 8;

    protected override void OnStart()
    {
        if (Preferences.DamagedCopy is not { } copy)
            return;

        var text = ResManager.GetGameLocalizationStringById(TextId.DamagedProgress);
        ToastManager.Instance?.ShowToast(string.Format(CultureInfo.CurrentCulture, text, copy), Seconds);
    }
}
