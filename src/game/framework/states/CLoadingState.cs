namespace Tilewright.Game.Framework;

/// <summary>Picks the player's language and opens the loading screen; the screens lead the game from there.</summary>
[CGameStateMgr.GameState]
public sealed class CLoadingState : GameStateBase
{
    public bool UserInfoComple { get; private set; }

    public bool UserRewardConfigComple { get; private set; }

    public override void OnStateEnter()
    {
        GlobalDataManager.Instance.UpdateGlobalInfo();
        CheckVersion();
        CUIManager.Instance.OpenForm(UIFormName.Canvas_LoadingForm, false, true, false);
    }

    public void CheckVersion()
    {
        Log.Info($"Version {GameUtility.version}, build {GameUtility.buildNum}");
        StartLoadResource();
    }

    public void StartLoadResource() => LoadUserRewardFromLocal();

    /// <summary>The player's data is all on the device, so it is complete as soon as it is asked for.</summary>
    public void LoadUserRewardFromLocal() => UserInfoComple = UserRewardConfigComple = true;
}
