/*
 * Answers requests for advertisements without showing any. A rewarded request waits, then starts a
 * routine that waits again and reports a completed view through AdManager, whose event tells the
 * listeners. An interstitial request ends in an empty step and reports nothing.
 */
namespace Tilewright.Game.Frontend;

/// <summary>Where an advertising service would plug in; without one nothing is shown and rewards are free.</summary>
public sealed class BaseAdManager : Kavel.Singleton<BaseAdManager>
{
    private const float InterstitialDelay = 0.1f;
    private const float RewardedDelay = 0.05f;
    private const float ReportDelay = 0.1f;

    public void ShowBanner() { }

    public void HideBanner() { }

    public bool isInterstitialAvailable() => false;

    public bool isRewardedAvailable() => false;

    public void ShowInterstitial()
    {
        if (AdManager.Instance.adsAllowed)
            CallAfter(InterstitialDelay, StartInterstitialWithDelay);
    }

    /// <summary>
    /// Unlike an interstitial, this ignores adsAllowed; the report comes after both delays, about
    /// 0.05 + 0.1 = 0.15 seconds.
    /// </summary>
    public void ShowRewarded() => CallAfter(RewardedDelay, StartRewardedWithDelay);

    public IEnumerable<Wait> OnRewardedFinished(bool isCompleted)
    {
        yield return Wait.Seconds(ReportDelay);
        AdManager.Instance.OnRewardedFinished(isCompleted);
    }

    public IEnumerable<Wait> OnInterstitialFinished(bool isCompleted)
    {
        yield return Wait.Seconds(ReportDelay);
        AdManager.Instance.OnInterstitialFinished(isCompleted);
    }

    private void StartInterstitialWithDelay() { }

    private void StartRewardedWithDelay() => StartRoutine(OnRewardedFinished(isCompleted: true));
}
