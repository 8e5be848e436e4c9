namespace Korvu.Engine.Platform;

/// <summary>An interstitial comes unasked between scenes; a rewarded ad is chosen, and pays if watched.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
}
