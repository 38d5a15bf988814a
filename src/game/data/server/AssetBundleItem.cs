namespace Tilewright.Game.Data;

/// <summary>One pack in the content server's list.</summary>
public sealed record AssetBundleItem
{
    public const string TopicCategory = "topic";

    public string assetName { get; init; } = "";

    public uint version { get; init; }

    public string category { get; init; } = "";

    /// <summary>The pack's place in its category: for a topic, its number.</summary>
    public int sort { get; init; }
}
