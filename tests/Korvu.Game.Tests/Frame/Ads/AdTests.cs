/*
 * Checks ads at two levels. The first two tests show ads through the game's own services, where an
 * overlay holds the game until CloseAd is clicked. The third puts a RewardedAdScript on a scripted
 * network, whose ads load and report only when the test says so, to reach failures and reloads.
 */
using Korvu.Game.Frame.Ads;
using Korvu.Game.Frame.Music;

namespace Korvu.Game.Tests.Frame.Ads;

public sealed class AdTests
{
    [Theory]
    [InlineData(2.8f, false)]
    [InlineData(3.1f, true)]
    public void ARewardedAdHoldsTheGameAndEarnsOnlyAfterItsCountdown(float watched, bool earns)
    {
        using var game = new TestGame();
        game.Step();

        game.Services.RewardedAds.ShowRewardedHighAd();
        var heldAt = game.Scene.StepCount;
        game.Run(watched);
        // An unchanged step count shows that the scene stood still however long the ad was
        // watched.
        Assert.Equal(heldAt, game.Scene.StepCount);
        game.Click("CloseAd");

        Assert.Null(game.Stage.Overlay);
        Assert.Equal(earns, game.Services.RewardedAds.TakeReward());
        // Taking the reward uses it up, so a second call yields nothing even after a full watch.
        Assert.False(game.Services.RewardedAds.TakeReward());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdSilencesTheGameAndLeavesEachSourceAsItWas(bool musicIsOff)
    {
        using var game = new TestGame();
        game.Session.MusicIsOff = musicIsOff;
        game.Step();
        // Both are fetched before the ad starts, so their state afterwards can be compared with
        // what it was. The music may already be muted; the click is not.
        var (music, click) = (game.Device.Voices.Single(), game.Scene.AddSound(Sounds.Click));

        game.Services.Interstitials.ShowInterstitialHighAd();
        game.Step();
        Assert.True(music.Muted && click.Mute);
        game.Click("CloseAd");

        // Unmuting everything on close would fail here when the player has turned the music off.
        Assert.Equal((musicIsOff, false), (music.Muted, click.Mute));
    }

    [Fact]
    public void TheFirstLoadedUnitShowsAFailedShowRestoresSoundAndOnlyAClosedUnitIsReloaded()
    {
        using var game = new TestGame();
        var network = new ScriptedNetwork();
        var log = new StringWriter();
        var script = game.Stage.Lasting.World.Add(new RewardedAdScript(network, new AdUnitIds("h", "m", "l"), log));
        game.Step();
        // The script has created its ads by the first step, in the order high, medium, low, and
        // the indexes rely on that.
        var (high, medium, low) = (network.Ads[0], network.Ads[1], network.Ads[2]);
        // High stays unloaded, so the choice must fall on medium although low is ready as well.
        medium.IsLoaded = low.IsLoaded = true;

        script.ShowRewardedHighAd();
        Assert.Equal((false, true, false), (high.Shown, medium.Shown, low.Shown));

        medium.Report(AdEvent.Opening);
        medium.Report(AdEvent.FailedToShow, "lost");
        Assert.False(game.Device.Voices.Single().Muted);
        Assert.Contains("HandleRewardedAdFailedToShow event received with message: lost", log.ToString());

        medium.Report(AdEvent.Closed);
        // The failure gave the sound back but created nothing; closing disposes the old medium ad
        // and requests a fourth with the same unit id.
        Assert.Equal(["h", "m", "l", "m"], network.Ads.Select(ad => ad.UnitId));
        Assert.Equal([medium], network.Ads.Where(ad => ad.Disposed));
    }

    private sealed class ScriptedNetwork : IAdNetwork
    {
        public List<ScriptedAd> Ads { get; } = [];

        public void Initialize()
        {
        }

        /// <summary>
        /// Keeps the ads in order of creation, replacements included, so that tests can find them
        /// by index.
        /// </summary>
        public IAd Create(AdKind kind, string unitId)
        {
            Ads.Add(new ScriptedAd(unitId));
            return Ads[^1];
        }
    }

    private sealed class ScriptedAd(string unitId) : IAd
    {
        public event Action<AdEvent, string?>? Reported;

        public string UnitId => unitId;

        public bool IsLoaded { get; set; }

        public bool Shown { get; private set; }

        public bool Disposed { get; private set; }

        public void Load()
        {
        }

        public void Show() => Shown = true;

        public void Dispose() => Disposed = true;

        /// <summary>
        /// Plays the network's part by raising the event for whoever has subscribed; with no
        /// subscriber it does nothing.
        /// </summary>
        public void Report(AdEvent adEvent, string? message = null) => Reported?.Invoke(adEvent, message);
    }
}
