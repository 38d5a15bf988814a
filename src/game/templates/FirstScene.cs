namespace Tilewright.Game.Templates;

/// <summary>The one scene of the game: its managers, and the canvas with its screens.</summary>
public static class FirstScene
{
    public const string Name = "Main";

    /// <summary>The objects wake in the order in which they stand here.</summary>
    public static SceneObject Build() => Node(Name).Holding(
        Node("Main Camera").With(new Camera { IsMain = true }, out var camera),
        Node("ABSystem").With(new ABSystem()),
        Node("GameFramework").With(new GameFrameworkImpl()),
        Node("EventSystem").With(new EventSystem(), out var events),
        Node("InputManager").With(new InputManager { eventSystem = events }),
        Node("Main").With(new Main()),
        Node("GameInfo").With(new GameInfo()),
        Node("NetTime").With(new NetTime()),
        Node("AdManager").With(new AdManager(), new BaseAdManager()),
        SoundObjects.Effects(),
        SoundObjects.Music(),
        Node("UIThemeManager").With(new UIThemeManager()),
        Node("StackManager").With(new StackManager(), out var stack),
        Node("GameController").With(new GameController(), out var controller),
        Node("Canvas")
            .With(controller.UICanvas = new Canvas { Mode = CanvasMode.Camera, Camera = camera })
            .With(new CanvasScaler(), new CanvasScaleSetter(), new Raycaster())
            .Holding(Screens(stack)),
        Toasts.Build(camera));

    /// <summary>The screens that exist for the whole run, each handed to the stack as it is built.</summary>
    private static SceneObject[] Screens(StackManager stack) =>
    [
        stack.mainMenu = MainMenu.Build(),
        stack.settingMainScreen = MenuDialogs.Settings(),
        stack.pauseSceen = MenuDialogs.Pause(),
        stack.quitScreen = MenuDialogs.Quit(),
        stack.journeyScreen = JourneyMap.Build(),
        stack.gameOverScreen = ResultsTemplate.Build(),
        stack.goalsScreen = GoalsTemplate.Build(),
        stack.recueScreen = RescueTemplate.Build(),
    ];
}
