namespace Tilewright.Engine;

/// <summary>What a request sends besides its body, and how much it puts up with.</summary>
public sealed record HttpOptions
{
    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>Seconds of real time for the whole request.</summary>
    public float Timeout { get; init; } = 600;

    /// <summary>Seconds of real time for which the server may stay silent, before its reply or within it.</summary>
    public float StallTimeout { get; init; } = 15;

    public int MaxBytes { get; init; } = 64 << 20;

    public int MaxRedirects { get; init; } = 8;
}
