/*
 * Serves ads without a network by opening a card as the stage's overlay. A LocalAd asks TryOpen
 * for that overlay, and the card's events come back through the ad's Report. Reports are handed to
 * Stage.Post rather than raised directly, and Initialize must run before Load for an ad to load.
 */
namespace Korvu.Game.Frame.Ads;

/// <summary>Stands in for an advertising network: every ad is a card of our own, laid over the held game.</summary>
public sealed class LocalAdNetwork(Stage stage, Action<Scene, AdShowing> buildCard) : IAdNetwork
{
    private const string SceneName = "Advertisement";

    private bool initialized;
    private int shown;

    public void Initialize() => initialized = true;

    public IAd Create(AdKind kind, string unitId) => new LocalAd(this, kind, unitId);

    private void Post(Action deliver) => stage.Post(deliver);

    private bool TryOpen(AdKind kind, Action<AdEvent> report)
    {
        if (stage.Overlay is not null)
        {
            return false;
        }

        report(AdEvent.Opening);
        // The count rises after its value is taken, so the first card gets 0 and the next 1.
        stage.OpenOverlay(SceneName, scene => buildCard(scene, scene.Screen.Add(new AdShowing(kind, shown++, report))));
        return true;
    }

    private sealed class LocalAd(LocalAdNetwork network, AdKind kind, string unitId) : IAd
    {
        public event Action<AdEvent, string?>? Reported;

        public bool IsLoaded { get; private set; }

        public void Load()
        {
            IsLoaded = network.initialized && !string.IsNullOrWhiteSpace(unitId);
            Report(IsLoaded ? AdEvent.Loaded : AdEvent.FailedToLoad, IsLoaded ? null : "no such ad unit");
        }

        public void Show()
        {
            if (IsLoaded && network.TryOpen(kind, adEvent => Report(adEvent, null)))
            {
                // One load pays for one showing; a refused Show leaves the ad loaded.
                IsLoaded = false;
            }
            else
            {
                Report(AdEvent.FailedToShow, "the ad is not ready");
            }
        }

        /// <summary>
        /// A report still waiting in the stage then reaches nobody, since Reported is read on
        /// delivery.
        /// </summary>
        public void Dispose() => Reported = null;

        private void Report(AdEvent adEvent, string? message) => network.Post(() => Reported?.Invoke(adEvent, message));
    }
}
