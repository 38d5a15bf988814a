namespace Tilewright.Tests;

/// <summary>The base of tests that begin on the real game's main menu.</summary>
public abstract class MenuTest : EngineTest
{
    protected static StackManager Screens => StackManager.Instance;

    protected static PlayerData Player => PlayerData.Intance;

    /// <summary>Starts the game on a booted host, as a player who knows the rules, and waits for the menu.</summary>
    public static void OpenMenu(HeadlessHost host)
    {
        Player.NeedGameGuide = false;
        GameSetup.Start();
        host.StepUntil(() => Screens.mainMenu.IsActive);
        host.StepSeconds(0.1);
    }

    /// <summary>Clicks the topmost control of this name, and lets its animations end.</summary>
    public static void Press(HeadlessHost host, string name)
    {
        host.Click(Shown(name));
        host.StepSeconds(0.6);
    }

    protected static SceneObject Shown(string name) =>
        GameController.Instance.UICanvas.Object.Tree().Last(node => node.Name == name);

    protected void Press(params string[] names)
    {
        foreach (var name in names)
            Press(Host, name);
    }
}
