namespace Korvu.Game.Frame.Ads;

/// <summary>
/// The ads that the player chooses to watch. A caller shows one, waits <see cref="AdScript.CallerWait"/> and pays
/// its reward if <see cref="TakeReward"/> says so.
/// </summary>
public sealed class RewardedAdScript(IAdNetwork network, AdUnitIds ids, TextWriter log)
    : AdScript(network, AdKind.Rewarded, ids)
{
    private bool rewardCanBeGiven;

    public void ShowRewardedHighAd() => ShowFirstLoaded();

    /// <summary>Tells whether a reward was earned that nobody has paid yet, and counts it as paid.</summary>
    public bool TakeReward()
    {
        var earned = rewardCanBeGiven;
        rewardCanBeGiven = false;
        return earned;
    }

    protected override void OnEvent(AdEvent adEvent, string? message)
    {
        log.WriteLine(adEvent switch
        {
            AdEvent.Loaded => "HandleRewardedAdLoaded event received",
            AdEvent.FailedToLoad => $"HandleRewardedAdFailedToLoad event received with message: {message}",
            AdEvent.Opening => "HandleRewardedAdOpening event received",
            AdEvent.FailedToShow => $"HandleRewardedAdFailedToShow event received with message: {message}",
            AdEvent.EarnedReward => "HandleUserEarnedReward event received",
            _ => "HandleRewardedAdClosed event received",
        });
        rewardCanBeGiven |= adEvent == AdEvent.EarnedReward;
    }
}
