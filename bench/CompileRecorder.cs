using System.Collections.Concurrent;
using System.Globalization;
using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime.InteropServices;
using Tilewright.Desktop;

namespace Tilewright.Bench;

/// <summary>Notes the methods that the runtime compiles or binds on the thread that made it.</summary>
internal sealed class CompileRecorder : EventListener
{
    private const EventKeywords Compiling = (EventKeywords)0x10;

    /// <summary>Has the runtime also tell of each method whose ahead-of-time code it binds at its first call.</summary>
    private const EventKeywords Binding = (EventKeywords)0x2000000000;

    /// <summary>The assemblies that only the bench loads, whose code the game never runs.</summary>
    private static readonly string[] NotShipped = ["Tilewright.Bench!", "Tilewright.Harness!"];

    private readonly long thread = CurrentThread();
    private readonly ConcurrentQueue<(nint Method, string Owner)> compiled = new();

    /// <summary>
    /// Plays the bench's frames on both displays, a process to each, and writes what they compiled, and beside it the
    /// kinds of draw that the GPU painted.
    /// </summary>
    public static void Run(string list)
    {
        // In the order that the game first needs them, so that the first needed are compiled first.
        var lines = new List<string>();
        var kinds = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(list))!, DrawRehearsal.ListName);
        foreach (var display in new[] { "software", "gl" })
        {
            var (part, drawn) = (Path.GetTempFileName(), Path.GetTempFileName());
            using (var suite = Process.Start(Environment.ProcessPath!, ["record-" + display, part, drawn]))
                suite.WaitForExit();
            lines.AddRange(File.ReadLines(part).Except(lines));
            if (new FileInfo(drawn).Length > 0)
                File.Copy(drawn, kinds, overwrite: true);
            File.Delete(part);
            File.Delete(drawn);
        }

        File.WriteAllLines(list, lines);
        var kindCount = File.Exists(kinds) ? File.ReadLines(kinds).Count() : 0;
        Console.WriteLine($"{lines.Count} methods listed in {list}, and {kindCount} kinds of draw in {kinds}");
    }

    /// <summary>Plays the bench's frames and writes the methods that they compiled and the kinds that the GPU drew.</summary>
    public static void Record(bool software, string list, string kinds)
    {
        Precompiler.IsEnabled = DrawRehearsal.IsEnabled = false;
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
            EnableEvents(eventSource, EventLevel.Verbose, Compiling | Binding);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        var isFirstCall = eventData.EventName is { } name
            && (name.StartsWith("MethodJittingStarted", StringComparison.Ordinal)
                || name.StartsWith("R2RGetEntryPoint", StringComparison.Ordinal));
        if (eventData.OSThreadId == thread && isFirstCall
            && eventData is { Payload: { } values, PayloadNames: { } names }
            && values[names.IndexOf("MethodNamespace")] is string owner)
        {
            var method = Convert.ToInt64(values[names.IndexOf("MethodID")], CultureInfo.InvariantCulture);
            compiled.Enqueue(((nint)method, owner));
        }
    }

    private IEnumerable<string> Lines() =>
        compiled.Select(Method).OfType<MethodBase>().Select(CompiledMethods.Describe)
            .Where(line => !NotShipped.Any(assembly => line.Contains(assembly, StringComparison.Ordinal)))
            .Distinct();

    private static MethodBase? Method((nint Method, string Owner) compiled)
    {
        // Code shared by all classes is compiled once for them all, under the stand-in that the runtime names so.
        var owner = CompiledMethods.ReadType(compiled.Owner, name => name == "System.__Canon"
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
