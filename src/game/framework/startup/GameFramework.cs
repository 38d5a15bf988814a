namespace Tilewright.Game.Framework;

/// <summary>The component that prepares the game's systems on its first frame and drives them from then on.</summary>
public abstract class GameFramework : CMonoSingleton<GameFramework>
{
    /// <summary>Nothing ticks until this is set.</summary>
    protected bool m_isSystemPrepared;

    public static int orrinTargetFrameRate => GameSettings.c_renderFPS;

    public bool LockFPS
    {
        get;
        set
        {
            field = value;
            setTargetFrameRate();
        }
    } = true;

    /// <summary>Pauses less resumes.</summary>
    public int appPauseCount { get; private set; }

    /// <summary>Gains of focus less losses.</summary>
    public int appFocusCount { get; private set; }

    public void setTargetFrameRate() => Runtime.TargetFrameRate = orrinTargetFrameRate;

    public virtual void OnAndroidApplicationWillEnterForeground(string message) { }

    protected abstract void PrepareGameSystem();

    protected override void Init() => Object.IsKeptAcrossScenes = true;

    protected override void OnStart()
    {
        Runtime.RunsInBackground = true;
        Runtime.KeepsScreenAwake = true;
        PrepareGameSystem();
        LockFPS = true;
    }

    protected override void OnPause(bool paused) => appPauseCount += paused ? 1 : -1;

    protected override void OnFocus(bool focused) => appFocusCount += focused ? 1 : -1;
}
