namespace Tilewright.Engine;

/// <summary>What kind of machine the game runs on.</summary>
public sealed record DeviceInfo(
    Platform Platform, string Model, string GraphicsName, int ProcessorCount, int MemoryMegabytes, float Dpi)
{
    /// <summary>Whether the device is held the other way up.</summary>
    public bool IsTurnedOver { get; init; }
}

/// <summary>The families of device that the game tells apart.</summary>
public enum Platform
{
    Desktop,
    Android,
    Ios,
}

/// <summary>How the device reaches the network.</summary>
public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}
