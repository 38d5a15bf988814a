/*
 * Describes when a routine goes on, as a kind plus a due time or a condition. The factories fix
 * due times on creation, and Routine checks IsOver once a frame, while end-of-frame waits are
 * picked out by IsForEndOfFrame.
 */
namespace Tilewright.Engine;

/// <summary>
/// What a routine yields: when it wants to go on. Only <see cref="EndOfFrame"/> can end in the same frame.
/// </summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double due;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double due = 0, Func<bool>? condition = null) =>
        (this.kind, this.due, this.condition) = (kind, due, condition);

    private enum Kind
    {
        /// <summary>
        /// Must stay first: zero makes a default Wait mean the next frame.
        /// </summary>
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    /// <summary>
    /// False for EndOfFrame, so the ordinary resume leaves it alone.
    /// </summary>
    internal bool IsOver => kind switch
    {
        Kind.GameTime => Time.Now + Time.Tolerance >= due,
        Kind.RealTime => Time.RealNow + Time.Tolerance >= due,
        Kind.Condition => condition!(),
        _ => kind == Kind.NextFrame,
    };

    /// <summary>
    /// Stands still while Time.Scale is zero, unlike RealSeconds.
    /// </summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    /// <summary>
    /// Also ends when the routine is stopped or fails.
    /// </summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Operation operation) => Until(() => operation.IsDone);
}
