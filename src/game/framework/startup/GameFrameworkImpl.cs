namespace Tilewright.Game.Framework;

/// <summary>Creates the game's managers, ticks them and tears them down, each in a fixed order.</summary>
public sealed class GameFrameworkImpl : GameFramework
{
    public bool isDebug = true;

    public static new GameFrameworkImpl Instance { get; private set; } = null!;

    public static GameFrameworkImpl getInstance() => Instance;

    public void Initialize()
    {
        Create<CTextManager>();
        Create<EventRouter>();
        Create<CTimerManager>();
        Create<CUIManager>();
        Create<CGameStateMgr>();
        Create<CSceneObjectPool>();
        Create<OrrinSceneMgr>();
        Create<GameDataMgr>();
    }

    public void SetSystemPreparedDone()
    {
        m_isSystemPrepared = true;
        GameDataMgr.Instance.DoLoginGames = false;
        GameDataMgr.Instance.isdebug = isDebug;
        CGameStateMgr.Instance.GotoState<CLoadingState>();
    }

    public void TearDown()
    {
        m_isSystemPrepared = false;
        Drop<EventRouter>();
        Drop<CTimerManager>();
        Drop<CGameStateMgr>();
        Drop<CUIManager>();
        Drop<CSceneObjectPool>();
        Drop<OrrinSceneMgr>();
        Drop<GameDataMgr>();
        Drop<CTextManager>();
    }

    /// <summary>A first run needs no preparing: every preference has its default.</summary>
    public void CheckIsNewInstall() { }

    /// <summary>There is nothing to record: progress is saved as it is made.</summary>
    public void RecordCurReadProgress() { }

    public void RecordCurReadProgressHandler(object? argument) =>
        EngineLog.Info($"----RecordCurReadProgressHandler---->{argument}");

    protected override void Init()
    {
        Instance = this;
        base.Init();
    }

    protected override void PrepareGameSystem()
    {
        Initialize();
        SetSystemPreparedDone();
        AssetBundleDownloader.Instance.FetchFirstList();
    }

    // An error in one step costs this frame its later steps; the engine reports it and the next frame starts afresh.
    protected override void OnUpdate()
    {
        if (!m_isSystemPrepared)
            return;
        CUIManager.Instance.Update();
        CTimerManager.Instance.Update();
        CSceneObjectPool.Instance.Update();
        UpdateManager.GetInstance().Update(Time.RealDelta);
    }

    protected override void OnLateUpdate()
    {
        if (m_isSystemPrepared)
            CUIManager.Instance.LateUpdate();
    }

    protected override void OnQuit() => TearDown();

    private static void Create<T>() where T : CSingleton<T>, new()
    {
        Log.Info($"Creating {typeof(T).Name}");
        CSingleton<T>.CreateInstance();
    }

    private static void Drop<T>() where T : CSingleton<T>, new()
    {
        Log.Info($"Dropping {typeof(T).Name}");
        CSingleton<T>.DestroyInstance();
    }
}
