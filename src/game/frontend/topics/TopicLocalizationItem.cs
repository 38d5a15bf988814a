namespace Tilewright.Game.Frontend;

/// <summary>The texts of one downloaded topic.</summary>
public sealed class TopicLocalizationItem
{
    /// <summary>The captions of the map's decorations, in their order.</summary>
    public List<string> bannerName { get; init; } = [];

    /// <summary>The topic's title, by the name of the language.</summary>
    public Dictionary<string, string> topicName { get; init; } = [];
}
