using Tilewright.Game.Templates;

namespace Tilewright.Game;

/// <summary>The game's entry point, called by a host once the engine has booted.</summary>
public static class GameSetup
{
    /// <summary>Lists the game's templates and data assets among the resources.</summary>
    public static void RegisterResources()
    {
        Look.RegisterResources();
        OptionScreens.Register();
        Resources.RegisterTemplate(Stage.SceneFolder + FirstScene.Name, FirstScene.Build);
        Resources.RegisterTemplate(UIFormName.Canvas_LoadingForm, LoadingForm.Build);
        Resources.RegisterTemplate(GameScreen.Path, GameScreen.Build);
        Resources.RegisterTemplate(StackManager.ScreenFolder + InGameHelp.ScreenName, TutorialTemplate.Build);
    }

    /// <summary>Brings the first scene onto the stage; the framework in it takes over in the first frame.</summary>
    public static void Start()
    {
        TagManager.Layer.Register();
        RegisterResources();
        GameUtility.OnGameStartUp();
        Stage.Load(FirstScene.Name);
    }
}
