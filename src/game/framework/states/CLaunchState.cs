namespace Tilewright.Game.Framework;

/// <summary>A start behind the phone's own splash screen, with a quieter log, that leads on to loading.</summary>
[CGameStateMgr.GameState]
public sealed class CLaunchState : GameStateBase
{
    public override void OnStateEnter()
    {
        ABMgr.Instance.Init();
        EngineLog.Threshold = LogLevel.Warning;
        OnConfigLoadFinish();
    }

    public void OnConfigLoadFinish()
    {
        CGameStateMgr.Instance.GotoState<CLoadingState>();
        if (Device.Info.Platform == Platform.Android)
            AndroidUtils.CloseSplash();
    }
}
