using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tilewright.Desktop;

/// <summary>
/// Compiles, on a thread of its own, the code that the ahead-of-time build could not hold, before the game first runs
/// it, and loads the types that it will need.
/// </summary>
/// <remarks>
/// The build compiles the game's own methods ahead of time, but not the library's generic ones over the game's types or
/// over values (a list of cells, a query over integers): the first call of each would stop a frame to compile it. And
/// the first call of a method compiled ahead of time costs too, while the runtime finds and binds its code. So does the
/// first use of a type that no code compiled so far has needed, above all a library's generic one over the game's
/// types (a weak reference to a manager, a query's iterator over pieces): the runtime lays it out when it is first
/// made. The methods that the game compiles or binds as it is played in the bench, and the types that it loads, are
/// recorded there, in <see cref="ListName"/>; readying just those costs little memory that playing would not.
/// </remarks>
internal static class Precompiler
{
    /// <summary>The list of methods, a line each, built into the program.</summary>
    public const string ListName = "compiled-in-play.txt";

    /// <summary>Whether <see cref="Start"/> compiles; off while the bench records what play needs.</summary>
    public static bool IsEnabled { get; set; } = true;

    /// <summary>Starts compiling the listed methods; nobody waits.</summary>
    public static void Start()
    {
        if (!IsEnabled)
            return;

        var thread = new Thread(() => Compile(Listed()))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Precompiler",
        };
        thread.Start();
    }

    /// <summary>Lines to ready in place of the built-in list, for the bench to try one before it is built in.</summary>
    public static IReadOnlyList<string>? Replacement { get; set; }

    /// <summary>The lines of the list built into the program; none where it was built without one.</summary>
    public static IEnumerable<string> Listed() => Replacement ?? BuiltInList.Lines(ListName);

    private static void Compile(IEnumerable<string> lines)
    {
        var known = new Dictionary<string, Type?>();
        foreach (var line in lines)
        {
            // Finding a type by its line is what loads it.
            if (CompiledMethods.IsType(line))
                _ = CompiledMethods.FindType(line, known);
            else if (CompiledMethods.Find(line, known) is { } method)
                Prepare(method);
        }
    }

    private static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters)
            return;

        try
        {
            var instantiation = (method.DeclaringType?.GetGenericArguments() ?? [])
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(type => type.TypeHandle)
                .ToArray();
            // The runtime compiles nothing for a method that has no entry point yet, as those of a generic class
            // often have not; asking for its address gives it one.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation.Length > 0 ? instantiation : null);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or TypeLoadException
                                          or BadImageFormatException or InvalidOperationException)
        {
            // A method that cannot be compiled here is compiled when it is first called.
        }
    }
}
