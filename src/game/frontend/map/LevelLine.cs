namespace Tilewright.Game.Frontend;

/// <summary>The stretch of the map's path that leads into a level, and fills when that level is unlocked.</summary>
public sealed class LevelLine : Component
{
    /// <summary>The length that a quarter turn counts for, whatever its size.</summary>
    private const float BendLength = 105;
    private const float RestSeconds = 0.25f;

    public int numLevel;

    private List<Image> lineImages = [];

    /// <summary>The seconds that the whole line takes to fill.</summary>
    public float t_lineFillAnimTime { get; private set; }

    public float GetLineFillAnimTime(float speed) => lineImages.Sum(Length) / speed;

    public void SetLineState() => SetImageFillAmount(PlayerData.Intance.EnterJourneyLevel >= numLevel);

    public void SetImageFillAmount(bool active)
    {
        foreach (var segment in lineImages)
            (segment.FillAmount, segment.Enabled) = (active ? 1 : 0, active);
    }

    /// <summary>Fills the segments in turn, calls back when the last is full, and ends a little later.</summary>
    public IEnumerable<Wait> LineFillAnim(bool islast, float lineSpeed, Action<bool> call)
    {
        FillFrom(0, lineSpeed, () => call(islast));
        yield return Wait.Seconds(t_lineFillAnimTime + RestSeconds);
    }

    protected override void OnWake() => lineImages = Object.GetAllInTree<Image>();

    protected override void OnEnable() => SetLineState();

    protected override void OnStart() =>
        t_lineFillAnimTime = GetLineFillAnimTime(Object.GetInParents<JourneyScreen>()!.lineSpeed);

    protected override void OnDisable() => Tween.KillAll(this);

    private static float Length(Image segment) =>
        segment.Fill?.Method == FillMethod.QuarterTurn ? BendLength : segment.Object.Bounds.Width;

    private void FillFrom(int count, float speed, Action onFull)
    {
        if (count == lineImages.Count)
        {
            onFull();
            return;
        }

        var segment = lineImages[count];
        segment.Enabled = true;
        this.TweenValue(0, 1, Length(segment) / speed, amount => segment.FillAmount = amount)
            .Eased(Ease.Linear)
            .OnComplete(() => FillFrom(count + 1, speed, onFull));
    }
}
