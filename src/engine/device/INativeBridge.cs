namespace Tilewright.Engine;

/// <summary>Static calls, by class and method name, into a library of the device.</summary>
public interface INativeBridge
{
    /// <summary>
    /// Calls the method and gives its result; a callback is passed as a <see cref="INativeCallback"/>.
    /// </summary>
    /// <exception cref="MissingMemberException">The device has no such class or method.</exception>
    object? CallStatic(string className, string method, params object?[] arguments);
}

/// <summary>
/// An interface of the device's library that the game implements; the device may call it on any thread.
/// </summary>
public interface INativeCallback
{
    string InterfaceName { get; }

    object? Invoke(string method, params object?[] arguments);
}

/// <summary>The bridge of a device that has no such library.</summary>
public sealed class NoNativeBridge : INativeBridge
{
    public object? CallStatic(string className, string method, params object?[] arguments) =>
        throw new MissingMemberException(className, method);
}
