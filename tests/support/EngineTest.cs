using System.Runtime.Loader;

namespace Tilewright.Tests;

/// <summary>The base of tests that run the engine; a swallowed error that the test did not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private HeadlessHost? host;

    /// <summary>The host that <see cref="Boot"/> was given, or else a plain one, booted on first use.</summary>
    protected HeadlessHost Host => host ?? Boot();

    public virtual void Dispose()
    {
        using (host)
        {
            if (host?.SwallowedErrors.ToArray() is [_, ..] errors)
                throw new AggregateException("Errors were swallowed.", errors.Take(5));
        }
    }

    /// <summary>Boots the engine on an empty stage.</summary>
    protected HeadlessHost Boot(HeadlessHost? custom = null)
    {
        if (AssemblyLoadContext.GetLoadContext(GetType().Assembly) == AssemblyLoadContext.Default)
            throw new InvalidOperationException("Mark the test [IsolatedFact] or [IsolatedTheory].");

        host = (custom ?? new HeadlessHost()).Boot();

        // Every test that draws also checks that no frame is wrongly taken to be still.
        Renderer.ChecksStillFrames = true;
        return host;
    }

    /// <summary>Takes the errors swallowed so far, as ones that the test expects.</summary>
    protected Exception[] TakeErrors()
    {
        var errors = Host.SwallowedErrors.ToArray();
        Host.SwallowedErrors.Clear();
        return errors;
    }
}
