namespace Tilewright.Harness;

/// <summary>Has the test player attempt the levels of one topic in the real game, one attempt after another.</summary>
public sealed class LevelTrials
{
    private readonly HeadlessHost host;

    /// <summary>Starts the game on a booted host.</summary>
    /// <param name="pack">The topic's pack; the first topic has none.</param>
    public LevelTrials(HeadlessHost host, int topic, Bundle? pack)
    {
        this.host = host;
        (Data.NeedGameGuide, Data.IsUnlockJourney) = (false, true);
        GameSetup.Start();
        host.StepUntil(() =>
            Screens.mainMenu is { IsActive: true } && Stage.Find<LoadingCtrl>() is not { IsRunning: true });
        Screens.mainMenu.SetActive(false);

        // A later topic is one that the content server lists.
        if (pack is not null)
        {
            Preferences.SetString(
                AssetBundleDownloader.AssetBundleListKey,
                $$"""[{"assetName":"topic_{{topic}}","category":"topic","sort":{{topic}}}]""");
        }
        Data.CurrentJourneyType = topic;
        AssetBundleLoaderManager.Instance.CurAssetBundle = pack;
        GameController.gameMode = GameMode.JOURNEY;
    }

    private static PlayerData Data => PlayerData.Intance;

    private static StackManager Screens => StackManager.Instance;

    /// <summary>Plays a level until it is won or lost; it counts as won if the game moves the player on.</summary>
    public (bool IsWon, int Moves) Attempt(int level, int seed, Skill skill)
    {
        Screens.DeactivateGamePlay();
        host.Step();

        // With its goals already announced, the level opens without its banner.
        Data.JourneyLevel = Data.JourneyShowGoalLevel = level;
        Rng.Seed(seed);
        Screens.ActivateGamePlay();

        var player = new TestPlayer(host) { Skill = skill, Pace = Pace.Fastest };
        player.PlayUntil(() => false);
        host.StepUntil(() => GamePlay.Instance.Result is not null);
        return (Data.JourneyLevel == level + 1, player.MovesMade);
    }
}
