namespace Tilewright.Tests;

/// <summary>The base of tests that run the engine against a server on loopback.</summary>
public abstract class ServerTest : EngineTest
{
    protected ServerTest() => Boot();

    protected LoopbackServer Server { get; } = new(_ => Reply.NotFound);

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Runs frames until an operation has ended.</summary>
    protected T Finish<T>(T operation) where T : Operation
    {
        Host.StepUntil(() => operation.IsDone);
        return operation;
    }
}
