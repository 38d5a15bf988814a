namespace Tilewright.Game.Data;

/// <summary>Stands in for an account on a server, which this game does not have.</summary>
public sealed record SimulationUserData;

/// <summary>The framework's game data: a simulated user, and a server clock that starts from the device's.</summary>
public sealed class GameDataMgr : CSingleton<GameDataMgr>
{
    public bool BaseResLoadFinish;
    public bool DoLoginGames;
    public bool BookReadingFormIsOn;
    public bool InAutoTest;
    public int ServiceType = 1;
    public int ResourceType = 1;
    public bool isdebug;

    private int m_svrTime;
    private double s_upToLoginSec;

    public SimulationUserData? userData { get; private set; }

    public void SimulationSvrData()
    {
        userData = new SimulationUserData();
        SetServerTime(GetLocalUtcTimestamp());
    }

    /// <summary>The device's time in whole Unix seconds.</summary>
    public int GetLocalUtcTimestamp() => (int)(Device.Now - DateTimeOffset.UnixEpoch).TotalSeconds;

    public void SetServerTime(int serverTime) => (m_svrTime, s_upToLoginSec) = (serverTime, Time.SinceStartup);

    /// <summary>The server's time in whole Unix seconds, which the device's clock cannot move.</summary>
    public int GetCurrentUTCTime() => m_svrTime + (int)(Time.SinceStartup - s_upToLoginSec);

    protected override void Init() => SimulationSvrData();
}
