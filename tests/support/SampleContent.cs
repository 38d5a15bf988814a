namespace Tilewright.Tests;

/// <summary>The repository's own packs, offered as <c>packs serve</c> offers them.</summary>
public static class SampleContent
{
    public const string Key = "lanterns";
    public const string Topic = "topic_2";

    public static PackSource Packs { get; } = PackSource.Read(Repository.Root);

    public static Reply Answer(Received request) => new ContentServer(Packs, Key).Answer(request);

    /// <summary>The settings that point a host at a server.</summary>
    public static Dictionary<string, string> SettingsFor(LoopbackServer server) =>
        new() { ["content-server"] = server.Address, ["envelope-key"] = Key };
}
