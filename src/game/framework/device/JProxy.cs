using System.Reflection;

namespace Tilewright.Game.Framework;

/// <summary>A one-method interface of the phone's library, answered by a callback on the caller's thread.</summary>
public abstract class JProxy(string interfaceName, Delegate callback, string methodName = "Invoke") : INativeCallback
{
    protected const string Events = "com.game.plinkor.event.";

    public string InterfaceName => interfaceName;

    // The delegate's own method, so that a chain of callbacks runs whole.
    private MethodInfo Invoker => callback.GetType().GetMethod(nameof(Action.Invoke))!;

    public object? Invoke(string method, params object?[] arguments) => method == methodName
        ? Invoker.Invoke(callback, BindingFlags.DoNotWrapExceptions, null, arguments, null)
        : throw new MissingMethodException(interfaceName, method);
}

/// <summary>Work for the phone to run.</summary>
public sealed class JRunnable(Action callback) : JProxy("java.lang.Runnable", callback, "run");

/// <summary>Callbacks without a result, by their number of arguments.</summary>
public static class JAction
{
    public sealed class Zero(Action callback) : JProxy(Events + "IAction$Zero", callback);

    public sealed class One<T>(Action<T> callback) : JProxy(Events + "IAction$One", callback);

    public sealed class Two<T1, T2>(Action<T1, T2> callback) : JProxy(Events + "IAction$Two", callback);

    public sealed class Three<T1, T2, T3>(Action<T1, T2, T3> callback) : JProxy(Events + "IAction$Three", callback);
}

/// <summary>Callbacks with a result, by their number of arguments.</summary>
public static class JFunc
{
    public sealed class Zero<TReturn>(Func<TReturn> callback) : JProxy(Events + "IFunc$Zero", callback);

    public sealed class One<T, TReturn>(Func<T, TReturn> callback) : JProxy(Events + "IFunc$One", callback);

    public sealed class Two<T1, T2, TReturn>(Func<T1, T2, TReturn> callback) : JProxy(Events + "IFunc$Two", callback);

    public sealed class Three<T1, T2, T3, TReturn>(Func<T1, T2, T3, TReturn> callback)
        : JProxy(Events + "IFunc$Three", callback);
}
