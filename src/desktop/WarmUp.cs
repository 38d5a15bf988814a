using Tilewright.Game;

namespace Tilewright.Desktop;

/// <summary>Does early, and on other cores where it can, what is slow the first time.</summary>
internal static class WarmUp
{
    /// <summary>Readies the readers of tables while the window opens; needs no engine yet.</summary>
    public static void Libraries()
    {
        // Nobody waits for it: whatever fails here fails again, and is reported, where it is really needed.
        Task.Run(Rehearsal.ReadTables);
    }

    /// <summary>Readies the screens and the code to come while the loading screen shows.</summary>
    public static void Screens(float density)
    {
        Precompiler.Start();

        // A face that fails to read fails again, and is reported, where text first needs it.
        Task.Run(Fonts.ReadMainFaces);
        Errors.Guard(() =>
        {
            List<SceneObject> screens = [Rehearsal.OpenGame(), .. Stage.Roots];
            Stage.LearnHooks(screens);
            SpritePrimer.Prime(screens, density);
        });
    }
}
