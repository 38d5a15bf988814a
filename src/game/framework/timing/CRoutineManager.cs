using System.Collections;

namespace Tilewright.Game.Framework;

/// <summary>Advances <see cref="CRoutine"/>s in the order in which they were started.</summary>
public sealed class CRoutineManager : CSingleton<CRoutineManager>
{
    // An ended routine leaves a gap until the pass is over, so that routines can stop one another.
    private readonly List<CRoutine?> m_routineList = [];

    public CRoutine StartRoutine(IEnumerator steps)
    {
        var routine = new CRoutine(steps);
        m_routineList.Add(routine);
        return routine;
    }

    public void StopRoutine(CRoutine? routine)
    {
        if (m_routineList.IndexOf(routine) is >= 0 and var index)
            m_routineList[index] = null;
    }

    public void Update() => UpdateLogic((int)MathF.Round(Time.RealDelta * 1000));

    public void UpdateLogic(int nDeltaTimeMS)
    {
        for (var i = 0; i < m_routineList.Count; i++)
        {
            if (m_routineList[i]?.Advance(nDeltaTimeMS) == false)
                m_routineList[i] = null;
        }

        m_routineList.RemoveAll(routine => routine is null);
    }
}
