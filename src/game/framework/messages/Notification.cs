namespace Tilewright.Game.Framework;

/// <summary>What a message on the <see cref="EventDispatcher"/> carries.</summary>
public sealed class Notification(object? data, string? type)
{
    public object? Data { get; set; } = data;

    public string? Type { get; set; } = type;
}

/// <summary>The names of the game's messages.</summary>
public static class EventName
{
    public const string LoadingFinish = "LoadingFinish";
    public const string SperateFinish = "SperateFinish";
    public const string UpdateRotatingToolsCount = "UpdateRotatingToolsCount";
}

/// <summary>The payload of a message that has nothing to add to its name.</summary>
public sealed class EventParamsData;
