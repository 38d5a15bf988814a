using Tilewright.Bench;
using Tilewright.Desktop;

Dictionary<string, Action> suites = new()
{
    ["update"] = UpdateSuite.Run,
    ["dealing"] = DealingSuite.Run,
    ["frames-gl"] = () => FrameSuite.Run(software: false),
    ["frames-software"] = () => FrameSuite.Run(software: true),
    ["memory-gl"] = () => MemorySuite.Run(software: false),
    ["memory-software"] = () => MemorySuite.Run(software: true),
    ["program-gl"] = () => ProgramSuite.Run(software: false),
    ["program-software"] = () => ProgramSuite.Run(software: true),
};

// What the game compiles and draws as it plays, recorded for it to ready ahead; not a suite: it measures nothing.
switch (args)
{
    case ["record", var list]:
        CompileRecorder.Run(list);
        return 0;
    case ["record-software" or "record-gl", var list, var kinds, .. var ready] when ready.Length <= 1:
        CompileRecorder.Record(args[0] == "record-software", list, kinds, ready.FirstOrDefault());
        return 0;
}

if (args.Except(suites.Keys).Any())
{
    Console.Error.WriteLine($"The suites are: {string.Join(", ", suites.Keys)}. With none named, all of them run.");
    return 1;
}

if (args is [var only])
{
    Report.Heading(only);
    try
    {
        suites[only]();
    }
    catch (StartupException refusal)
    {
        Report.Skipped("everything", refusal.Message);
    }
    return 0;
}

// A process to each suite: the game keeps its state in statics, and a first time must find the code cold.
var failures = 0;
foreach (var name in args.Length > 0 ? args : [.. suites.Keys])
{
    using var suite = Process.Start(Environment.ProcessPath!, name);
    suite.WaitForExit();
    failures += suite.ExitCode == 0 ? 0 : 1;
}
return failures;
