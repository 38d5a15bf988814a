namespace Tilewright.DevTools;

/// <summary>The developer scenes, each of which shows one tool or widget at work.</summary>
public static class DevScenes
{
    private static readonly SortedDictionary<string, Action> Scenes = new(StringComparer.Ordinal)
    {
        ["table-view"] = () => DevFrame.Show("Table view", "Only the cells in sight exist.", DemoScenes.TableView),
    };

    public static IEnumerable<string> Names => Scenes.Keys;

    /// <summary>Called by a host, once the engine has booted, in place of <see cref="GameSetup.Start"/>.</summary>
    public static void Start(string name) => Scenes[name]();
}
