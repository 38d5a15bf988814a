namespace Tilewright.Game.Frontend;

/// <summary>The one door through which screens ask for advertisements; <see cref="BaseAdManager"/> answers.</summary>
public sealed class AdManager : Kavel.Singleton<AdManager>
{
    public bool adsAllowed = true;

    /// <summary>A rewarded view has ended; true if it was watched to the end.</summary>
    public static event Action<bool>? OnRewardedFinishedEvent;

    public bool isAdsAllowed() => adsAllowed;

    public void ShowBanner() => BaseAdManager.Instance.ShowBanner();

    public void HideBanner() => BaseAdManager.Instance.HideBanner();

    public bool isInterstitialAvailable() => BaseAdManager.Instance.isInterstitialAvailable();

    public void ShowInterstitial() => BaseAdManager.Instance.ShowInterstitial();

    public bool isRewardedAvailable() => BaseAdManager.Instance.isRewardedAvailable();

    public void ShowRewarded() => BaseAdManager.Instance.ShowRewarded();

    public void OnRewardedFinished(bool isCompleted) => OnRewardedFinishedEvent?.Invoke(isCompleted);

    public void OnInterstitialFinished(bool isCompleted) { }
}
