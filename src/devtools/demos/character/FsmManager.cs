namespace Tilewright.DevTools;

/// <summary>A state of an <see cref="FsmManager"/>.</summary>
public abstract class FsmBase
{
    public virtual void OnEnter() { }

    public virtual void OnLeave() { }

    public virtual void Update() { }
}

/// <summary>A machine with a fixed number of states, which are numbered as they are added.</summary>
public sealed class FsmManager(int stateCount)
{
    private readonly FsmBase[] allState = new FsmBase[stateCount];
    private sbyte stateIndex = -1;
    private sbyte curIndex = -1;

    private FsmBase? Current => curIndex < 0 ? null : allState[curIndex];

    /// <summary>A state for which no slot is left is ignored.</summary>
    public void AddState(FsmBase state)
    {
        if (stateIndex + 1 < allState.Length)
            allState[++stateIndex] = state;
    }

    /// <summary>Numbers beyond the last state wrap round.</summary>
    public void ChangeState(sbyte stateNuber)
    {
        Current?.OnLeave();
        curIndex = (sbyte)(stateNuber % allState.Length);
        Current?.OnEnter();
    }

    public void Update() => Current?.Update();
}
