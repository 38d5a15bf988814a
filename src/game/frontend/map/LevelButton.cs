using System.Globalization;

namespace Tilewright.Game.Frontend;

/// <summary>How a level's number is set: its colour's tag in the theme, and its outline.</summary>
public readonly record struct MapFont(string ColorTag, TextPaint Decoration = default);

/// <summary>A level's marker on the map, which looks locked, current or completed.</summary>
public sealed class LevelButton : Component
{
    public const string animNameIngToCompleted = "MapButton_IngToCompleted";
    public const string animNameIngMapButton_Ing = "MapButton_Ing";
    public const string UndoneToIng = "UndoneToIng";
    public const string Ing = "Ing";
    public const string UndoneToCom = "UndoneToCom";

    private const float SmallNumber = 0.8f;
    private const float ArrivalSeconds = 0.25f;

    public int numLevel;
    public Image curbuttonImage = null!;

    /// <summary>The current look's image, with the light around it.</summary>
    public SceneObject currentLook = null!;
    public Image completebuttonImage = null!;
    public Image lockbuttonImage = null!;

    /// <summary>The day theme's twin of the locked look, which lies on it.</summary>
    public Image lockDayImage = null!;
    public Sprite currentButtonSprite = null!;

    /// <summary>One for each <see cref="ButtonType"/>.</summary>
    public Sprite[] lockSprites = [];
    public Sprite[] lockDaySprites = [];

    /// <summary>The big one, and then the small one.</summary>
    public Sprite[] completeSprites = [];
    public Label numLevelText = null!;
    public MapFont journeyMapWhiteFont;
    public MapFont journeyMapPurpleFont;

    private Animator animator = null!;
    private string playAnimName = "";

    public ButtonType buttonType { get; private set; }

    private static bool IsTopicWon => PlayerData.Intance.JourneyLevel > JourneyScreen.mapElementLevelNum;

    public void SetButtonType() => buttonType = PlayerDataManger.Instance.buttonTypes[numLevel - 1];

    /// <summary>Takes the still look that goes with the map's marker standing at a level.</summary>
    public void SetImage(int nextLevel)
    {
        var isLocked = numLevel > nextLevel;
        var isCurrent = numLevel == nextLevel && !IsTopicWon;
        SwitchButtonType(buttonType);
        ActiveImageComponent(isLocked, isCurrent, !isLocked && !isCurrent);
        SetFont(isLocked ? journeyMapPurpleFont : journeyMapWhiteFont);
        if (!isCurrent)
            return;

        curbuttonImage.Sprite = currentButtonSprite;
        ScaleNumber(1);
        SetButtonAnim();
    }

    public void SwitchButtonType(ButtonType type)
    {
        if (!Enum.IsDefined(type))
            return;

        var isBig = type == ButtonType.BigHorizontal;
        completebuttonImage.Sprite = completeSprites[isBig ? 0 : 1];
        lockbuttonImage.Sprite = lockSprites[(int)type];
        lockDayImage.Sprite = lockDaySprites[(int)type];
        ScaleNumber(isBig ? 1 : SmallNumber);
    }

    public void ActiveImageComponent(bool lockImg, bool currentImg, bool completeImg)
    {
        lockbuttonImage.Object.SetActive(lockImg);
        currentLook.Scaled(1).SetActive(currentImg);
        completebuttonImage.Object.Scaled(1).SetActive(completeImg);
    }

    public void SetButtonAnim() => CTimerManager.Instance.After(this, 0, () =>
    {
        animator.Enabled = true;
        animator.Play(animNameIngMapButton_Ing);
    });

    /// <summary>The path has arrived: the level becomes current or, if the path goes on, completed.</summary>
    public void ButtonAnimActive(bool islast) => CTimerManager.Instance.After(this, 0, () =>
    {
        var isCurrent = islast && !(IsTopicWon && numLevel == JourneyScreen.mapElementLevelNum);
        animator.Enabled = true;
        SetFont(journeyMapWhiteFont);
        ScaleNumber(isCurrent ? 1 : SmallNumber);
        Kavel.AudioManager.Instance.PlaySound("PassLevel");
        animator.Fire(isCurrent ? UndoneToIng : UndoneToCom);
        if (!isCurrent)
            return;

        playAnimName = Ing;
        CallAfter(ArrivalSeconds, playAnim);
    });

    public void PlayButtonIngToCompletedAnim()
    {
        // In a topic that has been won the button was never shown as current.
        if (!currentLook.IsActive)
            return;

        SwitchButtonType(buttonType);
        animator.Play(animNameIngToCompleted);
    }

    public void playAnim() => animator.Fire(playAnimName);

    protected override void OnWake()
    {
        animator = Object.Require<Animator>();
        SetButtonType();
        numLevelText.Text = numLevel.ToString(CultureInfo.CurrentCulture);
    }

    protected override void OnEnable()
    {
        animator.Enabled = false;
        SetImage(PlayerData.Intance.EnterJourneyLevel);
    }

    private void ScaleNumber(float scale) => numLevelText.Object.Scaled(scale);

    private void SetFont(MapFont font)
    {
        var colour = numLevelText.Object.Require<UIFontColor>();
        (colour.UIColorTag, numLevelText.Decoration) = font;
        colour.UpdateFontUI();
    }
}
