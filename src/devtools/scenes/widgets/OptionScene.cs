/*
 * Shows the option screen on a stage it sets up itself. Show adds the stage, a canvas and the
 * managers, then an OptionScene whose OnStart spawns the screen through StackManager and hooks its
 * language button.
 */
namespace Tilewright.DevTools;

/// <summary>The option panel, whose globe opens the language list.</summary>
internal sealed class OptionScene : Component
{
    private SceneObject? languages;
    private bool opensLanguages;

    public static void Show(bool withLanguages)
    {
        // Has to come first: it adds the main camera that the canvas reads from Camera.Main.
        DevStage.Set();
        var canvas = new Canvas { Mode = CanvasMode.Camera, Camera = Camera.Main };
        Stage.Add(Node("Canvas").With(canvas, new CanvasScaler(), new Raycaster()).Holding(
            Look.Backdrop(),
            Look.Harbour(),
            DevFrame.Text("Title", "Options", 84, DevFrame.Width, Tint.Accent).Raised().At(0, 850)));
        Stage.Add(Node("Managers").With(
            new GameInfo(), new StackManager(), new GameController { UICanvas = canvas },
            new OptionScene { opensLanguages = withLanguages }));
    }

    protected override void OnStart()
    {
        var options = StackManager.Instance.SpawnUIScreen(OptionScreens.Options);
        options["Panel/Buttons/btn-language"].Require<Button>().Clicked += OpenLanguages;
        if (opensLanguages)
            OpenLanguages();
    }

    /// <summary>
    /// The list is spawned on the first call only; later clicks activate the same one again.
    /// </summary>
    private void OpenLanguages() =>
        (languages ??= StackManager.Instance.SpawnUIScreen(OptionScreens.LanguageList)).Activate();
}
