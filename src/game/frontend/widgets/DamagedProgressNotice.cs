using System.Globalization;

namespace Tilewright.Game.Frontend;

/// <summary>
/// Tells the player, once, in a toast on the first screen and in their language, that their saved progress was
/// damaged and where the damaged files were kept, when the game had to start anew for want of anything better.
/// </summary>
public sealed class DamagedProgressNotice : Component
{
    private const float Seconds = 8;

    // Loading ends as the first screen opens; a toast shown before would spend most of its time over the loading bar.
    protected override void OnEnable() => EventDispatcher.AddMessageListener(EventName.LoadingFinish, Tell);

    protected override void OnDisable() => EventDispatcher.RemoveMessageListener(EventName.LoadingFinish, Tell);

    private static void Tell(Notification _)
    {
        var copies = Preferences.DamagedCopies;
        if (copies.Count == 0)
            return;

        // Both copies lie in the data folder, which is named once rather than twice at length.
        var (id, place) = copies is [var copy]
            ? (TextId.DamagedProgress, copy)
            : (TextId.DamagedProgressBoth, Path.GetDirectoryName(copies[0])!);

        // The path has a line of its own, where it reads from the left even amid Arabic, and breaks only at its slashes:
        // a word joiner after each hyphen keeps the end of a name such as "saved-games" from a line of its own.
        var text = ResManager.GetGameLocalizationStringById(id);
        var unbroken = place.Replace("-", "-\u2060");
        var message = string.Format(CultureInfo.CurrentCulture, text, "\n" + unbroken).Replace(" \n", "\n");
        ToastManager.Instance?.ShowToast(message, Seconds);
    }
}
