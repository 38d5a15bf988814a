using System.Globalization;

namespace Tilewright.Game.Frontend;

/// <summary>The journey's map: a topic's levels along a path, and the button that plays the next one.</summary>
public sealed partial class JourneyScreen : Component
{
    /// <summary>The number of levels in every topic.</summary>
    public const int mapElementLevelNum = JourneyAssetUtils.LevelsPerTopic;

    private const int FirstDecorationLevel = 3;
    private const int DecorationInterval = 4;

    public ScrollView scrollRect = null!;

    /// <summary>The parent of all buttons, lines and decorations; its height in the window scrolls the map.</summary>
    public SceneObject scrollView = null!;
    public SceneObject completedScreen = null!;
    public SceneObject imageHeaderObj = null!;
    public SceneObject imageBottomObj = null!;
    public SceneObject fingerObj = null!;
    public Label txt_level = null!;
    public Label txt_time = null!;

    /// <summary>How far above the middle of the window a button is brought.</summary>
    public float y_offset = 500;
    public float minMapY = -2850;
    public float maxMapY = 5250;

    public LevelButton[] levelButtons { get; private set; } = [];

    /// <summary>Each line leads into the button of the same index.</summary>
    public LevelLine[] levelLines { get; private set; } = [];

    public LevelMapDecImage[] levelMapDecImages { get; private set; } = [];

    public LevelButton currentButton { get; private set; } = null!;

    /// <summary>The height of the screen when the map was last brought to a level.</summary>
    private float placedHeight;

    private static PlayerData Player => PlayerData.Intance;

    /// <summary>The level at which a decoration is revealed.</summary>
    public static int DecorationLevel(int index) => FirstDecorationLevel + index * DecorationInterval;

    public static string LevelName(int level) =>
        string.Format(CultureInfo.CurrentCulture, ResManager.GetGameLocalizationStringById(TextId.Level), level);

    /// <summary>Shows the time that the topic has left, or hides the label's clock when there is none.</summary>
    public static void ShowTimeLeft(Label label)
    {
        var left = JourShowRootCtrl.GetLeaveTimeSpan();
        label.Object.Parent!.SetActive(left > TimeSpan.Zero);
        label.Text = JourShowRootCtrl.DaysAndHours(left);
    }

    public void Init()
    {
        levelButtons = [.. scrollView.GetAllInTree<LevelButton>()];
        levelLines = [.. scrollView.GetAllInTree<LevelLine>()];
        levelMapDecImages = [.. scrollView.GetAllInTree<LevelMapDecImage>()];
        for (var i = 0; i < levelButtons.Length; i++)
            levelButtons[i].numLevel = levelLines[i].numLevel = i + 1;

        foreach (var (index, decoration) in levelMapDecImages.Index())
        {
            decoration.numLevel = DecorationLevel(index);
            decoration.SetImageSpriteAndSound(mapTopics_1[index], mapSoundName_1[index]);
            decoration.SetPointPos(index);
        }
    }

    public void SetMap()
    {
        currentButton = ButtonOf(Player.JourneyLevel);
        StartRoutine(AdjustMap(currentButton));
    }

    public void OnJourneyButtonPressed()
    {
        if (!AcceptPress())
            return;

        if (Player.JourneyLevel > mapElementLevelNum)
        {
            completedScreen.SetActive(true);
            SetLevelTimeText();
            return;
        }

        GameController.gameMode = GameMode.JOURNEY;
        StackManager.Instance.ActivateGamePlay();
        Object.Deactivate();
    }

    public void OnCloseButtonPressed()
    {
        if (!AcceptPress())
            return;

        completedScreen.SetActive(false);
        Object.Deactivate();
        StackManager.Instance.mainMenu.Activate();
    }

    public void SetLevelTimeText() => ShowTimeLeft(txt_time);

    protected override void OnWake() => Init();

    protected override void OnEnable()
    {
        txt_level.Text = Player.JourneyLevel > mapElementLevelNum
            ? ResManager.GetGameLocalizationStringById(TextId.JourneyComplete)
            : LevelName(Player.JourneyLevel);
        SetMap();
        fingerObj.SetActive(!Player.IsEnterJourney);
        Player.IsEnterJourney = true;
        if (Player.EnterJourneyTopicTime == 0)
            Player.EnterJourneyTopicTime = NetTime.GetCurrentUnixTimeMilliseconds(true);
    }

    // The screen may take another shape at any time and show another stretch of the path, which could leave the current
    // level under a bar or beyond the window: it is brought back into view, as when the map opens, once any unlocking
    // is over.
    protected override void OnLayout()
    {
        if (!isMapAniming && Screen.Height != placedHeight)
            ScrollTo(currentButton);
    }

    protected override void OnDisable()
    {
        Tween.KillAll(scrollView);
        SetMainCamPostProcess(false);
        StopRoutines();
    }

    private bool AcceptPress() => !isMapAniming && ButtonPress.Accept();

    private LevelButton ButtonOf(int level) => levelButtons[Math.Clamp(level, 1, mapElementLevelNum) - 1];

    private void ScrollTo(LevelButton button)
    {
        scrollView.Position = PositionShowing(button);
        placedHeight = Screen.Height;
    }

    private Vector2 PositionShowing(LevelButton button)
    {
        var window = scrollRect.Viewport;
        var y = window.ToLocal(scrollView.WorldPosition).Y - window.ToLocal(button.Object.WorldPosition).Y + y_offset;

        // A screen taller than the standard one shows more of the path, which then goes less far beyond it; one taller
        // than the whole path shows all of it, about its middle. The map is laid out across the standard width, so its
        // window is as tall as the screen, already in the frame in which the screen changes shape, before the map's
        // own layout has followed.
        var slack = Math.Clamp(Screen.Height - Screen.Standard.Y, 0, maxMapY - minMapY) / 2;
        return scrollView.Position with { Y = Math.Clamp(y, minMapY + slack, maxMapY - slack) };
    }
}
