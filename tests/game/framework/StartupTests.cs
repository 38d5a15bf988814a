/*
 * Runs the whole framework in the headless host and checks how its managers start, update and shut
 * down. The constructor prepares the scene, but the managers appear only with the first Host.Step,
 * so each test steps once before it uses them. Runtime.Quit takes them down again.
 */
namespace Tilewright.Tests;

public sealed class StartupTests : EngineTest
{
    private readonly GameFrameworkImpl framework = new();

    public StartupTests()
    {
        Boot();
        // Registered before any frame runs, because the first step already opens the loading form
        // from this template.
        Resources.RegisterTemplate(UIFormName.Canvas_LoadingForm, () => Node("Form").With(new Canvas(), new CUIForm()));
        GameUtility.OnGameStartUp();
        Stage.Add(Node("Framework").With(new ABSystem(), framework)).IsKeptAcrossScenes = true;
    }

    [IsolatedFact]
    public void The_managers_come_and_go_in_their_fixed_orders()
    {
        // Set before the first step, since that is when the managers are created and the lines
        // read below are logged.
        GlobalDataManager.isDebug = true;
        Host.Step();
        Runtime.Quit();

        Assert.Equal(
            "CTextManager EventRouter CTimerManager CUIManager CGameStateMgr CSceneObjectPool "
            + "OrrinSceneMgr GameDataMgr",
            Logged("Creating "));
        // Not the reverse of creation: CTextManager comes first and goes last, and CGameStateMgr
        // goes before CUIManager although it was created after it.
        Assert.Equal(
            "EventRouter CTimerManager CGameStateMgr CUIManager CSceneObjectPool OrrinSceneMgr "
            + "GameDataMgr CTextManager",
            Logged("Dropping "));

        string Logged(string verb) => string.Join(' ', Host.Log
            .Where(line => line.Message.StartsWith(verb, StringComparison.Ordinal))
            .Select(line => line.Message[verb.Length..]));
    }

    [IsolatedFact]
    public void A_failing_step_costs_only_that_frame_its_later_steps()
    {
        Host.Step();
        var ticks = 0;
        CTimerManager.Instance.AddTimer(0, 0, _ => ticks++);
        CUIManager.Instance.onFormSorted = _ => throw new InvalidOperationException();
        // Makes the next frame sort the forms, which calls the throwing handler. That frame never
        // reaches the timers, so three frames give two ticks and one error.
        CUIManager.Instance.ResetAllFormHideOrShowState();

        Host.Step(3);
        Assert.Equal((2, 1), (ticks, TakeErrors().Length));
    }

    [IsolatedFact]
    public void The_managers_live_from_the_first_frame_until_quitting()
    {
        Assert.False(CTimerManager.HasInstance());
        Host.Step();
        Assert.Equal("CLoadingState", CGameStateMgr.Instance.currentStateName);
        Assert.NotNull(CUIManager.Instance.GetForm(UIFormName.Canvas_LoadingForm));
        Assert.True(Runtime.RunsInBackground);

        Runtime.Quit();
        // One more frame after quitting shows that updating does not bring the managers back.
        Host.Step();
        Assert.Equal((1, -1), (framework.appPauseCount, framework.appFocusCount));
        Assert.False(CTimerManager.HasInstance() || CUIManager.HasInstance() || CTextManager.HasInstance());
    }

    [IsolatedFact]
    public void Timers_run_in_real_time_and_a_second_framework_does_not_hurry_them()
    {
        Stage.Add(Node("Twin").With(new GameFrameworkImpl()));
        Host.Step();
        Time.Scale = 0;
        var fired = false;
        CTimerManager.Instance.After(500, () => fired = true);

        // A frame counts as 16 ms: 31 frames make 496 and 32 make 512, the first total to reach
        // 500. If the twin also advanced the timers, about half the frames would do.
        Assert.Equal(32, Host.StepUntil(() => fired));
    }

    [IsolatedFact]
    public void A_scene_can_be_loaded_again_and_each_caller_hears_of_it_once_and_no_one_else()
    {
        Resources.RegisterTemplate(Stage.SceneFolder + "Lobby", () => Node("Lobby").Holding(Node("Sofa")));
        Host.Step();
        CUIManager.Instance.CloseForm(UIFormName.Canvas_LoadingForm);
        var (scenes, heard, changes) = (OrrinSceneMgr.Instance, new List<string>(), new List<string>());
        scenes.activeSceneChanged += (before, after) => changes.Add($"{before}>{after}");
        scenes.sceneUnloaded += scene => changes.Add($"-{scene}");
        // The counts are running totals. Two requests a round give 2 and then 4, so a callback
        // left over from the first round would push the second total too high.
        foreach (var expected in new[] { 2, 4 })
        {
            scenes.LoadSceneSync("Levels/Lobby.scene", Hear);
            scenes.LoadSceneSync("Levels/Lobby.scene", Hear);
            // Despite its name the load is not finished on return; progress stands at 50 until
            // later frames bring it to 100.
            Assert.Equal(50, scenes.loader.nProgress);
            Host.StepUntil(() => scenes.loader.nProgress == 100);
            Assert.Equal(Enumerable.Repeat("Lobby Single", expected), heard);
        }

        Assert.NotNull(Stage.Find("Sofa"));
        Assert.Empty(changes);

        void Hear(string scene, LoadSceneMode mode) => heard.Add($"{scene} {mode}");
    }
}
