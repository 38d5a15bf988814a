namespace Tilewright.Engine;

/// <summary>A fetch from the network or the disk, which ends on the main thread in a result or an error.</summary>
public sealed class Request<T> : Operation<T>, IDisposable where T : class
{
    // How long a host that waits for jobs between frames waits for a silent server, before it lets the frames run on.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly CancellationTokenSource cancellation = new();
    private readonly double started = Time.RealNow;
    private readonly HttpOptions options;
    private readonly Transfer transfer;
    private readonly Task<T> work;
    private readonly Action poll;
    private (int Responses, long Received, double Time) lastProgress;
    private float progress;

    internal Request(HttpOptions? options, Func<Transfer, Task<T>> fetch)
    {
        this.options = options ?? new HttpOptions();
        transfer = new Transfer(this.options, cancellation.Token);
        lastProgress.Time = started;
        work = Task.Run(() => fetch(transfer));
        Jobs.Run(WaitWhileActive);
        DelayedCalls.Add(null, 0, poll = Poll);
    }

    /// <summary>Raised once, in the frame in which the request ends.</summary>
    public event Action? Finished;

    /// <summary>Why there is no result; null while the request runs and when it has succeeded.</summary>
    public string? Error { get; private set; }

    public override float Progress => IsDone ? 1 : progress;

    /// <summary>Gives up, unless the request has ended already.</summary>
    public void Dispose() => Finish("The request was aborted.");

    private void Poll()
    {
        if (IsDone)
            return;

        progress = transfer.Progress;
        var (responses, received) = (transfer.Responses, transfer.Received);
        if (responses != lastProgress.Responses || received - lastProgress.Received >= options.StallBytes)
            lastProgress = (responses, received, Time.RealNow);

        if (work.IsCompleted)
            Collect();
        else if (Time.RealNow - lastProgress.Time > options.StallTimeout || Time.RealNow - started > options.Timeout)
            Finish("The request timed out.");
        else
            DelayedCalls.Add(null, 0, poll);
    }

    private void Collect()
    {
        string? failure = null;
        try
        {
            Result = work.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            failure = error.Message;
            if (error is not (HttpRequestException or IOException or InvalidDataException or UriFormatException))
                Errors.Report(error);
        }
        Finish(failure);
    }

    private void Finish(string? error)
    {
        if (IsDone)
            return;

        (IsDone, Error) = (true, error);
        cancellation.Cancel();
        Finished?.Invoke();
    }

    private void WaitWhileActive()
    {
        int pulse;
        do
            pulse = transfer.Pulse;
        while (Task.WaitAny([work], Patience) < 0 && transfer.Pulse != pulse);
    }
}
