/*
 * Boots the game on a headless host and follows the loading screen frame by frame. Each test goes
 * through Start, which boots, runs the game's setup and steps one frame, so later frame counts
 * begin after that first frame. From there the tests watch the bar and its texts, the
 * LoadingFinish event with the screen that follows it, and what a quit during loading leaves in
 * memory and on disk.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tilewright.Tests;

/// <summary>The real game from its start to the end of the loading screen.</summary>
public sealed class LoadingScreenTests : EngineTest
{
    private static string Shown(string name) =>
        Stage.Find<LoadingCtrl>()!.Object["Mask/ProssBg"][name].Require<Label>().Text;

    [IsolatedTheory]
    [InlineData("en-GB", false, 5, "Loading…", "100.00%")]
    [InlineData("de-DE", true, 1, "Wird geladen…", "100,00%")]
    [InlineData("zh-TW", true, 1, "載入中…", "100.00%")]
    [InlineData("tr-TR", true, 1, "Loading…", "100,00%")]
    public void The_bar_fills_in_its_time_with_the_texts_of_the_device(
        string culture, bool isDevelopment, int seconds, string text, string full)
    {
        Start(new HeadlessHost { Culture = new CultureInfo(culture), IsDevelopment = isDevelopment });
        Assert.Equal(text, Shown("loadText"));

        var frames = Host.StepUntil(() => Stage.Find<LoadingCtrl>()!.Object.Require<Animator>().State != "Open");
        // Start has already used one frame, so at 60 frames a second a five-second load has 299
        // left.
        Assert.Equal(seconds * HeadlessHost.FramesPerSecond - 1, frames);
        Assert.Equal(full, Shown("Text"));

        // Full, and the tile has come to rest flat at the bar's end, no corner of it beyond.
        Assert.Equal(Stage.Find("ProssMask")!.WorldBounds.Max.X, Stage.Find("Fill")!.WorldBounds.Max.X, 0.01f);
        Assert.Equal(Stage.Find("ProssBg")!.WorldBounds.Max.X, Stage.Find("Tile")!.WorldBounds.Max.X, 0.01f);
    }

    [IsolatedTheory]
    [InlineData(true, "GamePlay")]
    [InlineData(false, "MainScreen")]
    public void Loading_ends_once_and_only_then_gives_way_to_the_first_screen(bool isNewPlayer, string first)
    {
        Start(new HeadlessHost { IsDevelopment = true });
        PlayerData.Intance.NeedGameGuide = isNewPlayer;

        // Which screen opens is the point here, not what is on it.
        var screens = StackManager.Instance;
        screens.mainMenu = Node("MainScreen");
        Resources.RegisterTemplate(StackManager.ScreenFolder + "GamePlay", () => Node("GamePlay"));

        var form = CUIManager.Instance.GetForm(UIFormName.Canvas_LoadingForm)!;
        List<(bool IsClosing, string Screen)> heard = [];
        // Notes, at the moment of each event, whether the form is closing and which screen is on
        // top, so one list proves both the count and the order.
        EventDispatcher.AddMessageListener(
            EventName.LoadingFinish, _ => heard.Add((form.IsNeedClose(), screens.Peek())));
        Host.StepSeconds(1.35);
        Assert.Empty(heard);
        Host.StepSeconds(0.1);
        // The event and the end of the form both fall between 1.35 and 1.45 seconds after the
        // first frame.
        Assert.False(form.IsAlive);
        Host.StepSeconds(1);
        Assert.Equal([(false, "")], heard);
        Assert.Equal([first], screens.screenStack);
    }

    [IsolatedFact]
    public void Quitting_while_it_loads_leaves_no_manager_and_the_preferences_on_disk()
    {
        Start(new HeadlessHost());
        Host.StepSeconds(2.1);
        Screenshot.Save("loading");
        Runtime.Quit();

        Assert.False(CUIManager.HasInstance() || CTimerManager.HasInstance() || CTextManager.HasInstance());
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(Host.DataFolder, "preferences.json")))!;
        // The 2.1 seconds played are stored as whole seconds, and the space that ends the key is
        // part of its name.
        Assert.Equal(2, (int)stored["StartTimeSeconds "]!);
    }

    private void Start(HeadlessHost host)
    {
        Boot(host);
        GameSetup.Start();
        Host.Step();
    }
}
