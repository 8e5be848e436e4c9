/*
 * Shows interstitials by way of AdScript, which loads them, picks the first ready one, mutes the
 * game and reloads after closing; what is added here is a log line for each load result, other
 * events passing unlogged.
 */
namespace Korvu.Game.Frame.Ads;

/// <summary>The ads shown between scenes.</summary>
public sealed class InterstitialAdScript(IAdNetwork network, AdUnitIds ids, TextWriter log)
    : AdScript(network, AdKind.Interstitial, ids)
{
    public void ShowInterstitialHighAd() => ShowFirstLoaded();

    protected override void OnEvent(AdEvent adEvent, string? message)
    {
        if (adEvent == AdEvent.Loaded)
        {
            log.WriteLine("HandleInterstitialAdLoaded event received");
        }
        else if (adEvent == AdEvent.FailedToLoad)
        {
            log.WriteLine($"HandleInterstitialFailedToReceiveAd event received with message: {message}");
        }
    }
}
