using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tilewright.Desktop;

/// <summary>
/// Compiles, on a thread of its own, the code that the ahead-of-time build could not hold, before the game first runs it.
/// </summary>
/// <remarks>
/// The build compiles the game's own methods ahead of time, but not the library's generic ones over the game's types or
/// over values (a list of cells, a query over integers): the first call of each would stop a frame to compile it. The
/// calls are found in the game's code, and the types that it makes are compiled whole, since their methods are mostly
/// reached through interfaces.
/// </remarks>
internal static class Precompiler
{
    /// <summary>How far calls are followed into the library's generic code.</summary>
    private const int Depth = 5;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public |
        BindingFlags.NonPublic;

    /// <summary>Few enough that a young collection stays well under a millisecond.</summary>
    private const long GarbageBetweenSweeps = 4 << 20;

    [ThreadStatic]
    private static long allocatedAtSweep;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Starts compiling the code of the game's assemblies, those of some types and theirs; nobody waits.</summary>
    public static void Start(params Type[] markers)
    {
        var ours = markers.Select(marker => marker.Assembly).ToArray();
        var assemblies = ours
            .SelectMany(assembly => assembly.GetReferencedAssemblies())
            .Where(name => name.Name?.StartsWith(nameof(Tilewright), StringComparison.Ordinal) == true)
            .Select(Assembly.Load)
            .Concat(ours)
            .Distinct()
            .ToArray();
        var thread = new Thread(() => Compile(assemblies))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Precompiler",
        };
        thread.Start();
    }

    private static void Compile(Assembly[] assemblies)
    {
        var seen = new HashSet<(nint, nint)>();
        var prepared = new HashSet<Type>();
        var ownMethods = assemblies.SelectMany(Types)
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(Methods)
            .Where(method => !method.ContainsGenericParameters);
        foreach (var method in ownMethods)
            FollowCalls(method, Depth, seen, prepared);
    }

    private static void Follow(MethodBase method, int depth, HashSet<(nint, nint)> seen, HashSet<Type> prepared)
    {
        // Handles, not the methods themselves, so that the many that are found do not outlive the young collections.
        if (IsSpecialised(method) && seen.Add((method.MethodHandle.Value, method.DeclaringType!.TypeHandle.Value))
            && Prepare(method) && depth > 0)
        {
            FollowCalls(method, depth, seen, prepared);
        }
    }

    private static void FollowCalls(MethodBase method, int depth, HashSet<(nint, nint)> seen, HashSet<Type> prepared)
    {
        SweepUp();
        foreach (var (callee, isConstruction) in Callees(method))
        {
            if (callee.ContainsGenericParameters)
                continue;

            Follow(callee, depth - 1, seen, prepared);
            for (var made = callee.DeclaringType; isConstruction && made is { IsGenericType: true } && prepared.Add(made);
                 made = made.BaseType)
            {
                foreach (var member in Methods(made).Where(member => !member.ContainsGenericParameters))
                    Follow(member, depth - 1, seen, prepared);
            }
        }
    }

    /// <summary>Collects the young garbage of reading so much code before it grows the heap by tens of megabytes.</summary>
    /// <remarks>The game itself makes so little that the collector would otherwise let it pile up.</remarks>
    private static void SweepUp()
    {
        if (GC.GetAllocatedBytesForCurrentThread() - allocatedAtSweep < GarbageBetweenSweeps)
            return;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        allocatedAtSweep = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>
    /// Whether a method is generic over a value. The library already holds, compiled, the code that all types
    /// of objects share, and the game's own methods are compiled with it.
    /// </summary>
    private static bool IsSpecialised(MethodBase method) =>
        (method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Concat(method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : [])
            .Any(argument => argument.IsValueType);

    private static bool Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.GetMethodBody() is null)
            return false;

        try
        {
            var instantiation = (method.DeclaringType?.GetGenericArguments() ?? [])
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(type => type.TypeHandle)
                .ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation.Length > 0 ? instantiation : null);
            return true;
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or TypeLoadException
                                          or BadImageFormatException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The methods that a method's body calls or makes delegates of, and whether each constructs.</summary>
    private static IEnumerable<(MethodBase Callee, bool IsConstruction)> Callees(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            return [];

        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var found = new List<(MethodBase, bool)>();
        for (var at = 0; at < code.Length;)
        {
            short value = code[at++];
            if (value == 0xFE && at < code.Length)
                value = (short)(0xFE00 | code[at++]);
            if (!Codes.TryGetValue(value, out var opCode))
                return found;

            if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                var token = BitConverter.ToInt32(code, at);
                try
                {
                    if (method.Module.ResolveMethod(token, typeArguments, methodArguments) is { } callee)
                        found.Add((callee, opCode == OpCodes.Newobj));
                }
                catch (Exception error) when (error is ArgumentException or TypeLoadException
                                                  or MissingMethodException or BadImageFormatException)
                {
                    // A call that cannot be resolved here is compiled when it is first made.
                }
            }

            at += OperandSize(opCode, code, at);
        }

        return found;
    }

    private static int OperandSize(OpCode opCode, byte[] code, int at) => opCode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };

    private static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetConstructors(Declared).Cast<MethodBase>().Concat(type.GetMethods(Declared));

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
