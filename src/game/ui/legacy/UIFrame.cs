namespace Tilewright.Game.Skrim;

/// <summary>A form component that keeps the screens of its form as a stack of states.</summary>
public abstract class UIFrame : CUIComponent
{
    private readonly Dictionary<uint, UIState> m_registedState = [];
    private readonly Stack<UIState> m_stateStack = [];

    public UIConfigLegacy uiConfig => field ??= new UIConfigLegacy(Object);

    public SceneObject? this[string name] => uiConfig[name];

    public SceneObject? Get(string name, bool ignoreNull = false) => uiConfig.Get(name, ignoreNull);

    public T? Get<T>(string name, bool ignoreNull = false) where T : class => uiConfig.Get<T>(name, ignoreNull);

    /// <exception cref="ArgumentException">The id is taken.</exception>
    public void RegisterState(uint stateID, UIState state)
    {
        m_registedState.Add(stateID, state);
        state.OnRegister();
    }

    public void UnregisterState(uint stateID)
    {
        if (m_registedState.Remove(stateID, out var state))
            state.OnRemove();
    }

    /// <summary>Pauses the top state and enters the given one, or resumes it if it is further down already.</summary>
    public UIState? PushState(uint stateID)
    {
        if (!m_registedState.TryGetValue(stateID, out var state))
            return null;

        if (m_stateStack.TryPeek(out var top))
            top.OnPause();
        m_stateStack.Push(state);
        var wasEntered = state.IsEnter;
        state.IsEnter = true;
        if (wasEntered)
            state.OnResume();
        else
            state.OnEnter();
        return state;
    }

    public UIState? PopState()
    {
        if (!m_stateStack.TryPop(out var state))
            return null;

        state.IsEnter = false;
        state.OnExit();
        if (m_stateStack.TryPeek(out var top))
            top.OnResume();
        return state;
    }

    public int GetStateCount() => m_stateStack.Count;

    public UIState GetTopState() => m_stateStack.Peek();

    /// <summary>The place to register the states.</summary>
    protected virtual void OnInitState() { }

    protected override void OnWake() => OnInitState();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        while (m_stateStack.Count > 0)
            PopState();
        foreach (var id in m_registedState.Keys.ToArray())
            UnregisterState(id);
    }
}

/// <summary>One screen of a <see cref="UIFrame"/>.</summary>
public abstract class UIState
{
    public bool IsEnter { get; internal set; }

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }

    public abstract void OnEnter();

    public abstract void OnExit();

    public virtual void OnPause() { }

    public virtual void OnResume() { }
}
