using System.Collections;

namespace Tilewright.Game.Framework;

/// <summary>Work spread over steps: an enumeration that yields waits, or other enumerations to run first.</summary>
public sealed class CRoutine(IEnumerator steps)
{
    private readonly Stack<IEnumerator> mExcetionStack = new([steps]);
    private int nMillSeconds;

    public object? Current => mExcetionStack.Peek().Current;

    public void Reset() => throw new NotSupportedException("This Operation Is Not Supported.");

    /// <returns>Whether there is more to do.</returns>
    public bool Advance(int nDeltaTimeMS)
    {
        if (nMillSeconds > 0)
            nMillSeconds -= nDeltaTimeMS;
        else if (!mExcetionStack.Peek().MoveNext())
            return mExcetionStack.Count > 1 && mExcetionStack.TryPop(out _);
        else if (Current is IEnumerator nested)
            mExcetionStack.Push(nested);
        else if (Current is CWaitForMillSeconds wait)
            nMillSeconds = wait.m_interval - nDeltaTimeMS;
        return true;
    }
}

/// <summary>Something for a <see cref="CRoutine"/> to yield; it waits at least one step.</summary>
public abstract record CRoutineYieldBase;

/// <summary>Waits a number of milliseconds.</summary>
public sealed record CWaitForMillSeconds(int m_interval) : CRoutineYieldBase;

/// <summary>Waits one step, and tells whoever reads <see cref="CRoutine.Current"/> how long to hold.</summary>
public sealed record CHoldForSecond(float m_interval) : CRoutineYieldBase;

/// <summary>Waits one step.</summary>
public sealed record CWaitForNextFrame : CRoutineYieldBase;
