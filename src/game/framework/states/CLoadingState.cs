namespace Tilewright.Game.Framework;

/// <summary>Picks the player's language and opens the loading screen; the screens lead the game from there.</summary>
[CGameStateMgr.GameState]
public sealed class CLoadingState : GameStateBase
{
    public override void OnStateEnter()
    {
        GlobalDataManager.Instance.UpdateGlobalInfo();
        CheckVersion();
        CUIManager.Instance.OpenForm(UIFormName.Canvas_LoadingForm, false, true, false);
    }

    public void CheckVersion() => Log.Info($"Version {GameUtility.version}, build {GameUtility.buildNum}");
}
