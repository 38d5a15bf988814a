namespace Tilewright.Game.Gameplay;

public sealed partial class ScoreManager
{
    public const string ComboState = "Combo_FX_Open";

    /// <summary>How long a clear's points wait after its combo, in which the combo has its time in view.</summary>
    public const float ComboSeconds = 1;

    private const int PopupMilliseconds = 2000;
    private const int LastComboSound = 10;
    private const float ComboReach = 170;
    private const float LowestPopup = -225, HighestPopup = 530;
    private const float ScreenMargin = 16;

    /// <summary>Tiles are heavy: the strongest shake, 40, moves the board by 8.</summary>
    private const float ReachPerStrength = 0.2f;

    /// <summary>For clears of two lines and more: the sound, and how far off centre the pop-up may be.</summary>
    private static readonly (string Sound, float Reach)[] Praises =
        [("Good", 360), ("Great", 320), ("Excellent", 250), ("Amazing", 210), ("Unbelievable", 100)];

    /// <summary>The praises' lettering.</summary>
    public List<Sprite> goodSprites = [];

    /// <summary>The layer of the pop-ups.</summary>
    public SceneObject TopCanvasObject = null!;

    /// <summary>The light behind the score while a combo runs.</summary>
    public Animator comboFX = null!;

    /// <summary>The world point between the dropped cells that completed a line.</summary>
    public static Vector2 GetCombPos()
    {
        var game = GamePlay.Instance;
        var cells = game.causeBreakingBlockIndexList;
        return cells.Select(index => game.blockGrid[index].Object.WorldPosition).Aggregate(Vector2.Add) / cells.Count;
    }

    public static float CheckComboScale(int combo) => 1 + 0.03f * (Math.Clamp(combo, 2, 6) - 3);

    public static void PlayCombSound(int combo) =>
        Cue.Play(FormattableString.Invariant($"combo{Math.Min(combo, LastComboSound)}"));

    public static void SetHUDBorder(SceneObject popup, float left, float right) => popup.Position =
        Vector2.Clamp(popup.Position, new Vector2(left, LowestPopup), new Vector2(right, HighestPopup));

    public void ShowScore(Vector2 position, int clearUpScore, int totalBreakingLines, bool isInCombo)
    {
        var popup = GetAnimator(position, GamePlayObjectPoolsType.score);
        var points = popup.Children[0];
        points.Require<Label>().Text = Digits(clearUpScore);
        points.Position = points.Position with { Y = totalBreakingLines >= 2 ? -52 : 0 };
        CheckHUDImage(popup, totalBreakingLines, isInCombo);
        popup.SetActive(true);
    }

    /// <summary>Puts the praise that a clear has earned on its pop-up.</summary>
    public void CheckHUDImage(SceneObject popup, int totalBreakingLines, bool isInCombo)
    {
        var image = popup.Children[1].Require<Image>();
        image.Object.SetActive(totalBreakingLines > 1);
        if (totalBreakingLines <= 1)
        {
            if (isInCombo && !Level.IsPlayed)
                SetHUDBorder(popup, -ComboReach, ComboReach);
            return;
        }

        var rank = Math.Min(totalBreakingLines - 2, Praises.Length - 1);
        image.Sprite = goodSprites[rank];
        image.SetNativeSize();
        Cue.Play(Praises[rank].Sound);

        // A praise is longer in some languages, and must not leave the screen in any.
        var room = MathF.Max((Screen.Standard.X - image.Sprite.Size.X) / 2 - ScreenMargin, 0);
        var reach = MathF.Min(isInCombo ? ComboReach : Praises[rank].Reach, room);
        SetHUDBorder(popup, -reach, reach);
    }

    public void ShowCombo(bool isInCombo, int combo, Vector2 mousePosAfterOffset)
    {
        PlayCombSound(isInCombo ? combo : 1);
        if (isInCombo && combo >= 3)
            Shock(Math.Min(2 * (combo - 1) + 30, 40));
        if (!isInCombo || Level.IsPlayed)
            return;

        var popup = GetAnimator(mousePosAfterOffset, GamePlayObjectPoolsType.combo).Scaled(CheckComboScale(combo));
        var (ornament, number) = (popup.Children[0].Children[0], popup.Children[0].Children[2].Children[0]);
        var isLong = combo > 9;
        number.Require<Label>().Text = Digits(combo);
        ornament.Scaled(isLong ? 1.35f : 1).At(isLong ? 347 : 290, ornament.Position.Y);
        SetHUDBorder(popup, -ComboReach, isLong ? 0 : ComboReach);
        popup.SetActive(true);
        comboFX.Play(ComboState);
    }

    public void Shock(float strength)
    {
        if (Kavel.AudioManager.Instance.isShockEnabled)
            Object.Shake(new Vector2(strength * ReachPerStrength), 0.25f, swings: 8);
    }

    /// <summary>A hidden pop-up at a world point, below the others; it finds its own way back to its pool.</summary>
    public SceneObject GetAnimator(Vector2 position, GamePlayObjectPoolsType type)
    {
        var pool = GamePlay.Instance.gamePlayObjectPools.GetPool((int)type);
        var popup = pool.Take().Inactive().Scaled(1);
        popup.SetParent(TopCanvasObject);
        (popup.SiblingIndex, popup.WorldPosition) = (0, position);
        CTimerManager.Instance.After(this, PopupMilliseconds, () => pool.Return(popup));
        return popup;
    }
}
