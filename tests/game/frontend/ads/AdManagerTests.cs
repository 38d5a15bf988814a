/*
 * Checks that, without an advertising service, rewarded requests still finish as completed after a
 * short delay while an interstitial raises no event.
 */
namespace Tilewright.Tests;

/// <summary>The advertising facade without a service behind it.</summary>
public sealed class AdManagerTests : EngineTest
{
    [IsolatedFact]
    public void Each_rewarded_request_completes_shortly_and_an_interstitial_reports_nothing()
    {
        Boot();
        Stage.Add(Node("Ads").With(new AdManager(), new BaseAdManager()));
        List<(bool Completed, double At)> views = [];
        AdManager.OnRewardedFinishedEvent += completed => views.Add((completed, Math.Round(Time.Now, 2)));

        AdManager.Instance.ShowInterstitial();
        AdManager.Instance.ShowRewarded();
        Host.StepSeconds(0.1);
        AdManager.Instance.ShowRewarded();
        Host.StepSeconds(1);

        // Each request has its own delay of 0.15 seconds: the second, made at 0.1, ends at 0.25
        // and does not postpone the first.
        Assert.Equal([(true, 0.15), (true, 0.25)], views);
    }
}
