namespace Tilewright.Engine;

/// <summary>What a request sends besides its body, and how much it puts up with.</summary>
public sealed record HttpOptions
{
    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>Seconds of real time for the whole request.</summary>
    public float Timeout { get; init; } = 600;

    /// <summary>Seconds of real time within which the server must answer, or send another <see cref="StallBytes"/>.</summary>
    public float StallTimeout { get; init; } = 15;

    /// <summary>How much of a reply must arrive within each stall time-out: a trickle is no better than silence.</summary>
    public int StallBytes { get; init; } = 16 << 10;

    public int MaxBytes { get; init; } = 64 << 20;

    public int MaxRedirects { get; init; } = 8;
}
