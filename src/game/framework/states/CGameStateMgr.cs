namespace Tilewright.Game.Framework;

/// <summary>Holds the state that the game as a whole is in.</summary>
public sealed class CGameStateMgr : CSingleton<CGameStateMgr>
{
    private readonly StateMachine gameState = new();

    /// <summary>The state that was current before the last <see cref="GotoState"/>.</summary>
    public IState? preState { get; private set; }

    public string currentStateName => GetCurrentState()?.name ?? "unkown state";

    public void Initialize() => gameState.RegisterStateByAttributes<GameStateAttribute>(typeof(CGameStateMgr).Assembly);

    public void Uninitialize() => gameState.Clear();

    public IState? GetCurrentState() => gameState.TopState();

    public void GotoState<T>() where T : IState => GotoState(typeof(T).Name);

    public void GotoState(string name)
    {
        preState = GetCurrentState();
        gameState.ChangeState(name);
    }

    protected override void Init() => Initialize();

    /// <summary>Marks a state that the game can go to.</summary>
    public sealed class GameStateAttribute : AutoRegisterAttribute;
}
