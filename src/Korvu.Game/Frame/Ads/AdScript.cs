namespace Korvu.Game.Frame.Ads;

/// <summary>
/// Keeps three ad units of one kind loaded, and shows the first that is ready in the order high, medium, low.
/// The game is silent while an ad is open.
/// </summary>
public abstract class AdScript(IAdNetwork network, AdKind kind, AdUnitIds ids) : Component
{
    /// <summary>
    /// How long a caller waits after asking for an ad. The game is held while one shows, so this is enough.
    /// </summary>
    public const float CallerWait = 0.5f;

    private readonly string[] unitIds = [ids.High, ids.Medium, ids.Low];
    private readonly IAd?[] ads = new IAd[3];

    /// <summary>Only these are turned back on, so that music the player switched off stays off.</summary>
    private readonly List<AudioSource> mutedForAd = [];

    protected override void Start()
    {
        for (var tier = 0; tier < ads.Length; tier++)
        {
            CreateAndLoad(tier);
        }
    }

    protected void ShowFirstLoaded() => Array.Find(ads, ad => ad is { IsLoaded: true })?.Show();

    protected abstract void OnEvent(AdEvent adEvent, string? message);

    private void CreateAndLoad(int tier)
    {
        ads[tier]?.Dispose();
        var ad = ads[tier] = network.Create(kind, unitIds[tier]);
        ad.Reported += (adEvent, message) => Handle(tier, adEvent, message);
        ad.Load();
    }

    private void Handle(int tier, AdEvent adEvent, string? message)
    {
        OnEvent(adEvent, message);
        switch (adEvent)
        {
            case AdEvent.Opening:
                mutedForAd.AddRange(Scene.Stage.Scene.All<AudioSource>().Where(source => !source.Mute));
                mutedForAd.ForEach(source => source.Mute = true);
                break;
            case AdEvent.Closed:
                CreateAndLoad(tier);
                RestoreSound();
                break;
            case AdEvent.FailedToShow:
                RestoreSound();
                break;
        }
    }

    private void RestoreSound()
    {
        mutedForAd.ForEach(source => source.Mute = false);
        mutedForAd.Clear();
    }
}
