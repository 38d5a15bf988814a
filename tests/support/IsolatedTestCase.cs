/*
 * Runs xUnit tests against types taken from an Isolation that is created anew for each run of a
 * case. The discoverer makes one case per data row. When the runner calls RunAsync, the case
 * translates the test class, the method and any enum arguments through its Isolation and passes
 * the results to XunitTestRunner.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tilewright.Tests;

/// <summary>Finds the isolated tests, one case to each row of data.</summary>
public sealed class IsolatedDiscoverer(IMessageSink sink) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute)
    {
        var info = method.Method.ToRuntimeMethod();
        // A method that yields no rows, such as one without a data attribute, gets a single null
        // row from DefaultIfEmpty, so it still becomes one case.
        return info.GetCustomAttributes(inherit: true).OfType<DataAttribute>()
            .SelectMany(data => data.GetData(info))
            .DefaultIfEmpty()
            .Select(row => new IsolatedTestCase(sink, options.MethodDisplayOrDefault(), method, row));
    }
}

/// <summary>A test case whose class and method are taken from a fresh <see cref="Isolation"/>.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("For the test runner's deserialiser.")]
    public IsolatedTestCase()
    {
    }

    public IsolatedTestCase(IMessageSink sink, TestMethodDisplay display, ITestMethod method, object[]? row)
        : base(sink, display, TestMethodDisplayOptions.None, method, row)
    {
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments, ExceptionAggregator aggregator,
        CancellationTokenSource cancellation)
    {
        var isolation = new Isolation();
        // Reflection rejects a value of one enum type for a parameter of another, so an enum
        // argument is rebuilt with the same number in the translated type. A null row stays null.
        var row = TestMethodArguments?
            .Select(value => value is Enum ? Enum.ToObject(isolation.Translate(value.GetType()), value) : value);
        var test = new XunitTest(this, DisplayName);
        var method = isolation.Translate(Method.ToRuntimeMethod());
        var runner = new XunitTestRunner(
            test, bus, isolation.Translate(TestMethod.TestClass.Class.ToRuntimeType()), constructorArguments, method,
            row?.ToArray(), SkipReason, [], new ExceptionAggregator(aggregator), cancellation);

        // This override replaces the base method that would announce the case, so the starting and
        // finishing messages are queued here, around the run.
        bus.QueueMessage(new TestCaseStarting(this));
        var summary = await runner.RunAsync();
        bus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, summary.Skipped));
        return summary;
    }
}
