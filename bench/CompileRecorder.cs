using System.Collections.Concurrent;
using System.Globalization;
using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime.InteropServices;
using Tilewright.Desktop;

namespace Tilewright.Bench;

/// <summary>
/// Notes the methods that the runtime compiles or binds, and the types that it loads, on the thread that made it.
/// </summary>
internal sealed class CompileRecorder : EventListener
{
    private const EventKeywords Compiling = (EventKeywords)0x10;

    /// <summary>Has the runtime also tell of each method whose ahead-of-time code it binds at its first call.</summary>
    private const EventKeywords Binding = (EventKeywords)0x2000000000;

    private const EventKeywords Loading = (EventKeywords)0x8000000000;

    /// <summary>The assemblies that only the bench loads, whose code the game never runs.</summary>
    private static readonly string[] NotShipped = ["Tilewright.Bench!", "Tilewright.Harness!"];

    private readonly long thread = CurrentThread();
    /// <summary>What the thread first needed, in order: a method with its owner's name, or a type with none.</summary>
    private readonly ConcurrentQueue<(nint Handle, string? Owner)> needed = new();

    /// <summary>
    /// Plays the bench's frames on both displays, a process to each, and writes what they compiled, and beside it the
    /// kinds of draw that the GPU painted.
    /// </summary>
    /// <remarks>
    /// Then it plays them again as the game runs, with that list readied and the draws rehearsed, and adds what play
    /// still compiled: the rehearsal's own code, which the first round leaves out, and whatever else readying the list
    /// left to the frames.
    /// </remarks>
    public static void Run(string list)
    {
        // In the order that the game first needs them, so that the first needed are compiled first.
        var lines = new List<string>();
        var kinds = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(list))!, DrawRehearsal.ListName);
        var tried = Path.GetTempFileName();
        foreach (var ready in new string?[] { null, tried })
        {
            foreach (var display in new[] { "software", "gl" })
            {
                var (part, drawn) = (Path.GetTempFileName(), Path.GetTempFileName());
                string[] arguments = ["record-" + display, part, drawn, .. ready is null ? [] : new[] { ready }];
                using (var suite = Process.Start(Environment.ProcessPath!, arguments))
                    suite.WaitForExit();
                lines.AddRange(File.ReadLines(part).Except(lines));
                if (ready is null && new FileInfo(drawn).Length > 0)
                    File.Copy(drawn, kinds, overwrite: true);
                File.Delete(part);
                File.Delete(drawn);
            }

            File.WriteAllLines(tried, lines);
        }

        File.Delete(tried);
        File.WriteAllLines(list, lines);
        var kindCount = File.Exists(kinds) ? File.ReadLines(kinds).Count() : 0;
        Console.WriteLine($"{lines.Count} methods and types listed in {list}, and {kindCount} kinds of draw in {kinds}");
    }

    /// <summary>Plays the bench's frames, and writes what they compiled and loaded and what kinds they drew.</summary>
    /// <param name="ready">A list to ready as the game would, so that only what it misses is written.</param>
    public static void Record(bool software, string list, string kinds, string? ready = null)
    {
        if (ready is null)
            Precompiler.IsEnabled = DrawRehearsal.IsEnabled = false;
        else
            Precompiler.Replacement = [.. File.ReadLines(ready)];
        var drawn = new HashSet<DrawKind>();
        using var recorder = new CompileRecorder();
        try
        {
            FrameSuite.Run(software, drawn);
        }
        catch (StartupException refusal)
        {
            Report.Skipped("everything", refusal.Message);
        }

        // The runtime hands its events over from a thread of its own, a little later.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        recorder.Dispose();
        File.WriteAllLines(list, recorder.Lines());

        // Software draws have no first times to ready.
        if (!software)
            File.WriteAllLines(kinds, drawn.Select(kind => kind.ToString()).Order(StringComparer.Ordinal));
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(eventSource, EventLevel.Verbose, Compiling | Binding | Loading);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.OSThreadId != thread
            || eventData is not { EventName: { } name, Payload: { } values, PayloadNames: { } names })
        {
            return;
        }

        var isFirstCall = name.StartsWith("MethodJittingStarted", StringComparison.Ordinal)
            || name.StartsWith("R2RGetEntryPoint", StringComparison.Ordinal);
        if (isFirstCall && values[names.IndexOf("MethodNamespace")] is string owner)
            needed.Enqueue((Handle(values[names.IndexOf("MethodID")]), owner));
        else if (name.StartsWith("TypeLoadStop", StringComparison.Ordinal))
            needed.Enqueue((Handle(values[names.IndexOf("TypeID")]), null));
    }

    private static nint Handle(object? id) => (nint)Convert.ToInt64(id, CultureInfo.InvariantCulture);

    // By now each type that was being loaded as its event came is whole.
    private IEnumerable<string> Lines() =>
        needed.Select(first => first.Owner is null ? Type(first.Handle) : Method(first))
            .OfType<string>()
            .Where(line => !NotShipped.Any(assembly => line.Contains(assembly, StringComparison.Ordinal)))
            .Distinct();

    private static string? Type(nint handle) =>
        handle != 0 && System.Type.GetTypeFromHandle(RuntimeTypeHandle.FromIntPtr(handle)) is { } type
        && !IsShared(type)
            ? CompiledMethods.Describe(type)
            : null;

    // The form of a generic type that code shared by all classes works with comes with that code; no line loads it.
    private static bool IsShared(Type type) => type.FullName == "System.__Canon"
        || (type.HasElementType && IsShared(type.GetElementType()!))
        || (type.IsGenericType && type.GetGenericArguments().Any(IsShared));

    private static string? Method((nint Method, string? Owner) compiled) =>
        MethodOf(compiled) is { } method ? CompiledMethods.Describe(method) : null;

    private static MethodBase? MethodOf((nint Method, string? Owner) compiled)
    {
        // Code shared by all classes is compiled once for them all, under the stand-in that the runtime names so.
        var owner = CompiledMethods.ReadType(compiled.Owner!, name => name == "System.__Canon"
            ? typeof(object)
            : AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(
                found => found is not null));
        try
        {
            return owner is null ? null : MethodBase.GetMethodFromHandle(
                RuntimeMethodHandle.FromIntPtr(compiled.Method), owner.TypeHandle);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static long CurrentThread() => OperatingSystem.IsLinux() ? gettid() : 0;

    [DllImport("libc", ExactSpelling = true)]
    private static extern int gettid();
}
