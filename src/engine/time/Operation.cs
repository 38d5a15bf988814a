namespace Tilewright.Engine;

/// <summary>
/// Work that finishes in a later frame: poll it, or have a routine <see cref="Wait.For(Operation)"/> it.
/// </summary>
public class Operation
{
    public virtual bool IsDone { get; protected set; }

    /// <summary>From 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1 : 0;

    /// <summary>Does the work on the main thread during the next frame.</summary>
    public static Operation NextFrame(Action work) => new Operation().FinishNextFrame(work);

    /// <summary>Works a result out on the main thread during the next frame.</summary>
    public static Operation<T> NextFrame<T>(Func<T?> work)
    {
        var operation = new Operation<T>();
        operation.FinishNextFrame(() => operation.Result = work());
        return operation;
    }

    private Operation FinishNextFrame(Action work)
    {
        DelayedCalls.Add(null, 0, () =>
        {
            Errors.Guard(work);
            IsDone = true;
        });
        return this;
    }
}

/// <summary>An operation that has a result once it is done.</summary>
public class Operation<T> : Operation
{
    public T? Result { get; protected internal set; }
}
