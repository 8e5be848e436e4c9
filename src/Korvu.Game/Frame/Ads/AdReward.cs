namespace Korvu.Game.Frame.Ads;

/// <summary>A button that shows a rewarded ad, and pays if the ad was watched to its end.</summary>
/// <param name="loading">Covers the screen until that is known, if there is one.</param>
public sealed class AdReward(Button button, RewardedAdScript ads, Action pay, SceneObject? loading = null) : Component
{
    protected override void Start() => button.Clicked += PlayAd;

    private void PlayAd()
    {
        loading?.Active = true;
        ads.ShowRewardedHighAd();
        After(AdScript.CallerWait, Settle);
    }

    private void Settle()
    {
        if (ads.TakeReward())
        {
            pay();
        }

        loading?.Active = false;
    }
}
