namespace Tilewright.Game.Frontend;

/// <summary>A picture beside the map's path, which dissolves into view when its level is reached.</summary>
public sealed class LevelMapDecImage : Component
{
    /// <summary>The material's value that hides the picture: all of it above 1, none of it at 0.</summary>
    public const string Dissolve = "Dissovle";

    private const float Hidden = 1.05f;
    private const float OddPointerY = 43, EvenPointerY = 20;

    public int numLevel;
    public Image image = null!;
    public Label text = null!;
    public SceneObject pointLightObj = null!;
    public Image pointLightIma = null!;

    /// <summary>Names the level to reach, in the caption's place.</summary>
    public Label lockedText = null!;

    /// <summary>The light and sparks of the reveal; they play when the object is shown.</summary>
    public SceneObject flourish = null!;

    private Material mat = null!;
    private Animator textAni = null!;
    private string soundName = "";

    /// <summary>How far above the picture's middle a decoration's pointer lies.</summary>
    public static float PointerHeight(int index) => int.IsOddInteger(index) ? OddPointerY : EvenPointerY;

    public void SetImageState()
    {
        var isHidden = numLevel > PlayerData.Intance.EnterJourneyLevel;
        mat[Dissolve] = isHidden ? Hidden : 0;
        textAni.Enabled = isHidden;
        text.Object.Scaled(1);
        flourish.SetActive(false);
        Show(!isHidden);
    }

    public void PlayImageAnim(float imageDissovleT)
    {
        Show(true);
        flourish.SetActive(true);
        if (PlayerData.Intance.CurrentJourneyType == 1)
            Kavel.AudioManager.Instance.PlaySound(soundName);
        this.TweenValue(Hidden, 0, imageDissovleT, value => mat[Dissolve] = value).Eased(Ease.Linear);
    }

    /// <summary>The decorations alternate sides: those of odd index point right, the others left.</summary>
    public void SetPointPos(int index) => NextTick(() =>
    {
        pointLightObj.Scale = new Vector2(int.IsOddInteger(index) ? 1 : -1, 1);
        pointLightObj.Position = pointLightObj.Position with { Y = PointerHeight(index) };
    });

    public void SetImageSpriteAndSound(Sprite? sprite, string _soundName)
    {
        SetImageSprite(sprite);
        soundName = _soundName;
    }

    /// <summary>Without a sprite the picture stays as it is.</summary>
    public void SetImageSprite(Sprite? sprite) => NextTick(() => image.Sprite = sprite ?? image.Sprite);

    public void SetDescriptionText(string? _text)
    {
        text.Object.Require<LocalizationTextById>().Enabled = false;
        text.Text = _text ?? "";
    }

    public void SetPointImage(bool enable) => pointLightIma.Enabled = enable;

    protected override void OnWake()
    {
        image.Material = mat = image.Material!.Copy();
        textAni = text.Object.Require<Animator>();
        lockedText.Text = JourneyScreen.LevelName(numLevel);
    }

    protected override void OnEnable() => SetImageState();

    protected override void OnDisable() => Tween.KillAll(this);

    private void Show(bool isShown)
    {
        // A picture that cannot be seen yet need not be painted either.
        image.Enabled = isShown;
        text.Object.SetActive(isShown);
        lockedText.Object.SetActive(!isShown);
        SetPointImage(isShown);
    }

    private void NextTick(Action action) => CTimerManager.Instance.After(this, 1, action);
}
