namespace Tilewright.Game;

/// <summary>The game's entry point, called by a host once the engine has booted.</summary>
public static class GameSetup
{
    /// <summary>Lists the game's templates and data assets among the resources.</summary>
    public static void RegisterResources()
    {
    }

    /// <summary>Brings the first scene onto the stage.</summary>
    public static void Start()
    {
        RegisterResources();
    }
}
