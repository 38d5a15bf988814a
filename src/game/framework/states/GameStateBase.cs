namespace Tilewright.Game.Framework;

/// <summary>A state of a <see cref="StateMachine"/>.</summary>
public interface IState
{
    string name { get; }

    void OnStateEnter();

    void OnStateLeave();

    /// <summary>Another state was pushed on top of this one.</summary>
    void OnStateOverride();

    /// <summary>The state on top of this one was popped.</summary>
    void OnStateResume();
}

/// <summary>A state that is named after its class.</summary>
public abstract class GameStateBase : IState
{
    public virtual string name => GetType().Name;

    public virtual void OnStateEnter() { }

    public virtual void OnStateLeave() { }

    public virtual void OnStateOverride() { }

    public virtual void OnStateResume() { }
}
