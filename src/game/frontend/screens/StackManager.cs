namespace Tilewright.Game.Frontend;

/// <summary>Holds the game's screens, makes and destroys the game screen, and knows which screens are open.</summary>
public sealed class StackManager : Kavel.Singleton<StackManager>
{
    /// <summary>The resource path under which the templates of screens are registered.</summary>
    public const string ScreenFolder = "Prefabs/UIScreens/";

    private const string GamePlayName = "GamePlay";

    /// <summary>The names of the open screens, in the order in which they were shown.</summary>
    public readonly List<string> screenStack = [];

    public SceneObject mainMenu = null!;
    public SceneObject pauseSceen = null!;
    public SceneObject recueScreen = null!;
    public SceneObject gameOverScreen = null!;
    public SceneObject goalsScreen = null!;
    public SceneObject settingMainScreen = null!;
    public SceneObject journeyScreen = null!;
    public SceneObject quitScreen = null!;

    /// <summary>The game screen while there is one.</summary>
    public SceneObject? gamePlayScreen { get; private set; }

    public SceneObject SpawnUIScreen(string name) => Show(Build(name));

    /// <summary>Does nothing while a game screen exists, which it does until the end of its last frame.</summary>
    public void ActivateGamePlay()
    {
        if (gamePlayScreen is not { IsAlive: true })
            Show(gamePlayScreen = Build(GamePlayName));
    }

    public void DeactivateGamePlay() => gamePlayScreen?.Destroy();

    public void Push(string screenName)
    {
        if (!screenStack.Contains(screenName))
            screenStack.Add(screenName);
    }

    public void Pop(string screenName) => screenStack.Remove(screenName);

    public string Peek() => screenStack.LastOrDefault("");

    public void ProcessBackButton(string? currentScreen)
    {
        EngineLog.Info(currentScreen ?? "");
        if (currentScreen == GamePlayName)
            pauseSceen.Activate();
        else if (currentScreen == "GameOver")
            gameOverScreen.Deactivate();
        else if (currentScreen == "Paused")
            pauseSceen.Deactivate();
    }

    /// <summary>Shows the journey map briefly, so that it is built before the player first opens it.</summary>
    public IEnumerable<Wait> PreLoadJourScreen()
    {
        yield return Wait.Seconds(0.5f);
        journeyScreen.Activate();
        yield return Wait.Seconds(0.3f);
        journeyScreen.Deactivate();
    }

    protected override void OnStart() => mainMenu?.Deactivate();

    // This hook follows the frame's destructions: letting go here frees a finished game at once.
    protected override void OnLayout()
    {
        if (gamePlayScreen is { IsAlive: false })
            gamePlayScreen = null;
    }

    private static SceneObject Build(string name)
    {
        var screen = Resources.Require<Template>(ScreenFolder + name).Build();
        screen.Name = name;
        return screen.At(Vector2.Zero).Scaled(1).Sized(Vector2.Zero);
    }

    private static SceneObject Show(SceneObject screen)
    {
        screen.SetParent(GameController.Instance.UICanvas.Object);
        screen.Activate();
        return screen;
    }
}
