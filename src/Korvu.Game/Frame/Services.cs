using Korvu.Game.Frame.Ads;
using Korvu.Game.Frame.Links;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Frame;

/// <summary>Everything that outlives a scene, as handed to each scene's builder.</summary>
public sealed record Services(
    Session Session,
    SaveSystem Saves,
    IAnalytics Analytics,
    InterstitialAdScript Interstitials,
    RewardedAdScript RewardedAds,
    OutsidePages Pages);
