/*
 * Maps each scene name to the action that builds and shows that scene. A host reads Names, picks
 * one and passes it to Start, which looks up the action and runs it. An entry either hands
 * DevFrame.Show a title, a hint and a builder, or calls a scene method directly. The "options" and
 * "languages" entries share OptionScene.Show and differ only in its flag.
 */
namespace Tilewright.DevTools;

/// <summary>The developer scenes, each of which shows one tool or widget at work.</summary>
public static class DevScenes
{
    /// <summary>
    /// The ordinal comparer makes names case-sensitive: "camera" is found, while "Camera" makes the
    /// lookup in Start throw KeyNotFoundException. The values are delegates, so no scene is built
    /// until its own entry is invoked.
    /// </summary>
    private static readonly SortedDictionary<string, Action> Scenes = new(StringComparer.Ordinal)
    {
        ["camera"] = DemoScenes.CameraFollow,
        ["character"] = () => DevFrame.Show("State machine", "Press A to run.", DemoScenes.Character),
        ["compression"] = () => DevFrame.Show("LZ4", "Files must come back unchanged.", DemoScenes.Compression),
        ["effects"] = () => DevFrame.Show("Effects", "Click anywhere for sparks.", EffectScene.Build),
        ["grid"] = () => DevFrame.Show("Grid and list view", "Click a tile to select it.", ListScenes.GridAndView),
        ["input"] = InputScene.Show,
        ["languages"] = () => OptionScene.Show(withLanguages: true),
        ["line"] = () => DevFrame.Show("Line", "Three points, in screen pixels.", DemoScenes.LineTest),
        ["list"] = () => DevFrame.Show("Recycled list", "A screenful of rows shows them all.", ListScenes.Long),
        ["options"] = () => OptionScene.Show(withLanguages: false),
        ["pack"] = () => DevFrame.Show("Pack", "Asks the content server for \"building\".", DemoScenes.Pack),
        ["pages"] = () =>
            DevFrame.Show("Paged views", "Flick sideways; the tiles also scroll down.", PagingScene.Build),
        ["resource-dump"] = () => DemoScenes.Dump("Resources", DevForms.ResourceDump),
        ["results"] = DemoScenes.Results,
        ["shader-dump"] = () => DemoScenes.Dump("Shaders", DevForms.ShaderDump),
        ["strings"] = () => DevFrame.Show("Strings", "Built in pooled buffers.", DemoScenes.Strings),
        ["table-view"] = () => DevFrame.Show("Table view", "Only the cells in sight exist.", DemoScenes.TableView),
        ["widgets"] = () => DevFrame.Show("Small widgets", "Hold, click, drag and type.", WidgetScene.Build),
    };

    /// <summary>
    /// Comes out in ordinal order whatever the order of the entries above, because the dictionary
    /// sorts its keys.
    /// </summary>
    public static IEnumerable<string> Names => Scenes.Keys;

    /// <summary>Called by a host, once the engine has booted, in place of <see cref="GameSetup.Start"/>.</summary>
    public static void Start(string name) => Scenes[name]();
}
