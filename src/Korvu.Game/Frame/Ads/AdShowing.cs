namespace Korvu.Game.Frame.Ads;

/// <summary>The ad card that is up. A rewarded one earns its reward when its countdown ends.</summary>
/// <param name="number">How many ads were shown before this one, so that the cards can take turns.</param>
public sealed class AdShowing(AdKind kind, int number, Action<AdEvent> report) : Component
{
    private const int CountdownSeconds = 3;

    public AdKind Kind => kind;

    public int Number => number;

    /// <summary>Whole seconds until the reward is earned; 0 from then on, and for an interstitial.</summary>
    public int SecondsLeft { get; private set; } = kind == AdKind.Rewarded ? CountdownSeconds : 0;

    public void Close()
    {
        report(AdEvent.Closed);
        Scene.Stage.CloseOverlay();
    }

    protected override void Start() => Repeat(1, 1, CountDown);

    private void CountDown()
    {
        if (SecondsLeft > 0 && --SecondsLeft == 0)
        {
            report(AdEvent.EarnedReward);
        }
    }
}
