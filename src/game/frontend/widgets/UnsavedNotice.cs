namespace Tilewright.Game.Frontend;

/// <summary>Tells the player, in a toast and in their language, that their progress cannot be saved for now.</summary>
public sealed class UnsavedNotice : Component
{
    private const float Seconds = 4;

    protected override void OnEnable() => Preferences.SaveFailed += Tell;

    protected override void OnDisable() => Preferences.SaveFailed -= Tell;

    private static void Tell(Exception error) =>
        ToastManager.Instance?.ShowToast(ResManager.GetGameLocalizationStringById(TextId.Unsaved), Seconds);
}
