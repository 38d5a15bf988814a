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

        // The path has a line of its own, where it reads from the left even amid Arabic, and breaks only at its slashes.
        var text = ResManager.GetGameLocalizationStringById(TextId.DamagedProgress);
        var message = string.Format(CultureInfo.CurrentCulture, text, "\n" + copy).Replace(" \n", "\n");
        ToastManager.Instance?.ShowToast(message, Seconds);
    }
}
