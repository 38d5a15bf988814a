namespace Tilewright.Game.Gameplay;

public sealed partial class GamePlay
{
    private const int needContinuousClearUpTimes = 2;

    /// <summary>The drops without a clear that a combo, or the hope of one, survives.</summary>
    private const int DropsForgiven = 2;

    private int continuousClearUpTimes;
    private int noClearUpTimesIncombo;
    private int noClearUpAgainTimes;

    /// <summary>The factor on a clear's points: 1 outside a combo, 2 at its first clear, then 3 and so on.</summary>
    public int combo => Math.Max(continuousClearUpTimes, 1);

    public bool isInCombo => continuousClearUpTimes >= needContinuousClearUpTimes;

    /// <summary>Does nothing: <see cref="CheckComboOld"/> holds the rule.</summary>
    public void CheckCombo(bool isClearup) { }

    public void CheckComboOld(bool isClearup)
    {
        if (isClearup)
            (continuousClearUpTimes, noClearUpTimesIncombo) = (continuousClearUpTimes + 1, 0);
        else if (isInCombo && ++noClearUpTimesIncombo > DropsForgiven)
            continuousClearUpTimes = noClearUpTimesIncombo = 0;
        else if (!isInCombo && noClearUpAgainTimes >= DropsForgiven)
            continuousClearUpTimes = noClearUpAgainTimes = 0;
        else if (!isInCombo)
            noClearUpAgainTimes = continuousClearUpTimes == 1 ? noClearUpAgainTimes + 1 : 0;

        Scores.comboFX.Object.SetActive(isInCombo && !Player.NeedGameGuide);
    }
}
