using System.Reflection;

namespace Tilewright.Game.Framework;

/// <summary>A stack of states, which can be registered and entered by name.</summary>
public sealed class StateMachine
{
    private readonly Dictionary<string, IState> _registedState = [];
    private readonly Stack<IState> _stateStack = [];

    /// <summary>The state last changed to; the state being left can read where the machine is going.</summary>
    public IState? tarState { get; private set; }

    public int Count => _stateStack.Count;

    /// <summary>The first state registered under a name keeps it.</summary>
    public void RegisterState(string? name, IState? state)
    {
        if (name is not null && state is not null)
            _registedState.TryAdd(name, state);
    }

    public void RegisterState<TStateImplType>(TStateImplType state, string name) where TStateImplType : IState =>
        RegisterState(name, state);

    /// <summary>Creates and registers every state of the module that is marked with <typeparamref name="T"/>.</summary>
    public ClassEnumerator RegisterStateByAttributes<T>(Assembly module, params object[] arguments) where T : Attribute
    {
        var classes = new ClassEnumerator(typeof(T), typeof(IState), module);
        foreach (var type in classes.results)
        {
            var state = (IState)Activator.CreateInstance(type, arguments)!;
            RegisterState(state.name, state);
        }

        return classes;
    }

    public IState? UnregisterState(string? name) =>
        name is not null && _registedState.Remove(name, out var state) ? state : null;

    public IState? GetState(string? name) => name is null ? null : _registedState.GetValueOrDefault(name);

    public string? GetStateName(IState? state) => _registedState.FirstOrDefault(entry => entry.Value == state).Key;

    public IState? TopState() => _stateStack.TryPeek(out var top) ? top : null;

    public string? TopStateName() => GetStateName(TopState());

    public void Push(string name) => Push(GetState(name));

    public void Push(IState? state)
    {
        if (state is null)
            return;
        TopState()?.OnStateOverride();
        Enter(state);
    }

    public IState? PopState()
    {
        var left = Leave();
        TopState()?.OnStateResume();
        return left;
    }

    public IState? ChangeState(string? name) => ChangeState(GetState(name));

    /// <summary>Replaces the top state and returns it.</summary>
    public IState? ChangeState(IState? state)
    {
        if (state is null)
            return null;
        tarState = state;
        var left = Leave();
        Enter(state);
        return left;
    }

    public void Clear()
    {
        while (Count > 0)
            Leave();
    }

    private void Enter(IState state)
    {
        _stateStack.Push(state);
        state.OnStateEnter();
    }

    private IState? Leave()
    {
        if (_stateStack.TryPop(out var top))
            top.OnStateLeave();
        return top;
    }
}
