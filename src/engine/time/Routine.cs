/*
 * Steps iterators across frames, resuming each when the wait it last yielded is over. Start runs
 * the first step at once; ResumeDue and ResumeAtEndOfFrame take the later ones. Stopping only
 * clears a routine's fields, and ResumeDue removes it from the shared list after its loop, so
 * steps may start or stop routines freely.
 */
namespace Tilewright.Engine;

/// <summary>
/// A piece of work, written as an iterator, that waits across frames; see <see cref="Component.StartRoutine"/>.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> all = [];

    private Component? owner;
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private int lastFrame;

    private Routine()
    {
    }

    public bool IsRunning => steps is not null;

    /// <summary>How many routines are running.</summary>
    public static int Count => all.Count(routine => routine.IsRunning);

    public void Stop() => (owner, steps, wait) = (null, null, default);

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        // The routine returned here is not running, so waiting for it ends at the next check.
        if (!owner.IsAlive || !owner.Object.IsActiveInScene)
            return new Routine();

        var routine = new Routine { owner = owner, steps = steps.GetEnumerator() };
        all.Add(routine);
        routine.Step(regardless: true);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in all)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void ResumeDue()
    {
        for (var i = 0; i < all.Count; i++)
        {
            // Passes over routines already stepped in this frame, such as one just started by an
            // earlier routine in the loop.
            if (all[i].lastFrame < Time.Frame)
                all[i].Step(regardless: false);
        }

        all.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void ResumeAtEndOfFrame()
    {
        // The count is fixed beforehand, so routines started during this pass are not stepped
        // again by it.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].wait.IsForEndOfFrame)
                all[i].Step(regardless: true);
        }
    }

    private void Step(bool regardless)
    {
        try
        {
            // The wait is checked inside the try because its condition is caller code, and an
            // exception there also stops the routine.
            if (steps is not { } current || !(regardless || wait.IsOver))
                return;

            lastFrame = Time.Frame;
            // A step may stop its own routine; the second test then keeps the yielded wait from
            // being stored.
            if (current.MoveNext() && IsRunning)
                wait = current.Current;
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Errors.Report(error);
        }
    }
}
