using System.Text;
using System.Text.Json.Nodes;

namespace Tilewright.Tests;

/// <summary>The base of tests that play the real game from a board drawn for the purpose.</summary>
public abstract class StagedGameTest : EngineTest
{
    /// <summary>A board with room for single cells only; its top row lacks one.</summary>
    protected const string Cramped = "7123456. 1.3.5.0. .2.4.6.1 3.5.0.2. .4.6.1.3 5.0.2.4. .6.1.3.5 0.2.4.6.";

    /// <summary>On <see cref="Cramped"/>: a tray that can complete the top row, and one that fits nowhere.</summary>
    protected const string Crumbs = "1,1,1", Slab = "41,-1,-1";

    protected const string EmptyBoard = "........ ........ ........ ........ ........ ........ ........ ........";

    protected const int Single = 1, Pair = 2, UprightPair = 3, Square = 16, Hook = 21, BigSquare = 41;

    protected static PlayerData Data => PlayerData.Intance;

    protected static StackManager Screens => StackManager.Instance;

    protected static GamePlay Game => GamePlay.Instance;

    protected static ScoreManager Scores => ScoreManager.Instance;

    protected static BlockShapeSpawner Spawner => BlockShapeSpawner.Instance;

    protected static BlockGenerateTypeCheck Rules => BlockGenerateTypeCheck.Instance;

    protected static List<ShapeInfo> Tray => TestPlayer.Tray;

    protected static GameOver Results => Screens.gameOverScreen.Require<GameOver>();

    protected TestPlayer Player => field ??= new TestPlayer(Host) { Pace = Pace.Fastest };

    /// <summary>The cells marked "#" in eight rows that are separated by blanks.</summary>
    protected static bool[] Filled(string board) => [.. board.Where(mark => mark != ' ').Select(mark => mark == '#')];

    /// <summary>Changes the board behind the game's back.</summary>
    protected static void Fill(IEnumerable<bool> filled)
    {
        foreach (var (cell, isFilled) in Game.blockGrid.Zip(filled))
            cell.isFilled = isFilled;
    }

    /// <summary>Starts the game as a player who is past the tutorial, and waits for the menu.</summary>
    protected void Launch(HeadlessHost? host = null)
    {
        Boot(host);
        Data.NeedGameGuide = false;
        GameSetup.Start();
        Host.StepUntil(() => Screens.Peek() == Screens.mainMenu.Name);
    }

    protected void PlayClassic(string board)
    {
        Preferences.SetString("GameProgressCLASSIC", board);
        Open(GameMode.CLASSIC);
    }

    /// <summary>Makes the board that of a level and of the one after it, and starts the first.</summary>
    protected void PlayLevel(string board, int level = 12)
    {
        Data.IsUnlockJourney = true;
        Data.JourneyLevel = level;
        foreach (var name in Enumerable.Range(level, 2).Select(number => $"JourneyLevel{number}"))
            Resources.Register(name, () => new TextAsset(name, Encoding.UTF8.GetBytes(board)));
        Open(GameMode.JOURNEY);
    }

    /// <summary>Opens a saved game, and waits until its tray can be used.</summary>
    protected void Resume(string board, string tray = "-1,-1,-1", int score = 0)
    {
        PlayClassic(Board(board.Replace('#', '0'), tray, score));
        Host.StepSeconds(2);
    }

    /// <summary>Closes the game screen without saving.</summary>
    protected void Leave()
    {
        Screens.DeactivateGamePlay();
        Host.Step();
    }

    /// <summary>Plays the first piece that is left in the tray.</summary>
    protected void Drop(int row, int column)
    {
        Assert.True(Player.AwaitTurn());
        Player.Play(new Move(Tray[0], row, column));
    }

    /// <summary>Waits until a button of that name is on show, and has come to rest.</summary>
    protected SceneObject AwaitButton(string name)
    {
        SceneObject? Shown() => Stage.Find(Screens.Peek())?.Tree().FirstOrDefault(node => node.Name == name);
        Host.StepUntil(() => Shown() is not null);
        Host.StepSeconds(0.3);
        return Shown()!;
    }

    protected void Click(string button)
    {
        Host.Click(AwaitButton(button));
        Host.StepSeconds(0.3);
    }

    protected int? OnDisk(string key) => (int?)ReadDisk()[key];

    protected JsonNode ReadDisk()
    {
        var file = Path.Combine(Host.DataFolder, "preferences.json");
        return JsonNode.Parse(File.Exists(file) ? File.ReadAllText(file) : "{}")!;
    }

    /// <summary>Saves a picture of the screen in each theme.</summary>
    protected static void Photograph(string name)
    {
        foreach (var file in new[] { name, name + "-day" })
        {
            Screenshot.Save(file);
            UIThemeManager.Instance.ToggleThemeStatus();
        }
    }

    /// <summary>Opens the game screen on whatever the preferences hold.</summary>
    protected void Open(GameMode mode)
    {
        GameController.gameMode = mode;
        Screens.mainMenu.Deactivate();
        Screens.ActivateGamePlay();
        Host.Step();
    }
}
