namespace Korvu.Engine.Platform;

/// <summary>What an <see cref="IAd"/> reports, from its loading to its closing.</summary>
public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    FailedToShow,
    EarnedReward,
    Closed,
}
