using Korvu.Game.Core.Economy;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Ads;

namespace Korvu.Game.Core.BattleFlow;

/// <summary>The result window's buttons: leave the battle, or watch an ad, once, for three times the reward.</summary>
public sealed class ButtonsClickedInBattleResultWindow(
    BattleResultManagement result, Services services, BalanceGeneral balance) : Component
{
    public required Button Next { get; init; }

    public required Button X3 { get; init; }

    public required Label MoneyEarned { get; init; }

    public required SceneObject Loading { get; init; }

    protected override void Start()
    {
        Next.Clicked += NextButtonClicked;
        X3.Clicked += X3Clicked;
        Owner.Add(new AdReward(X3, services.RewardedAds, TripleReward));
    }

    private void NextButtonClicked()
    {
        Loading.Active = true;
        Scene.Stage.Load(services.Session.IsOnline ? SceneNames.Types : SceneNames.Upgrade);
    }

    private void X3Clicked() => X3.Interactable = false;

    private void TripleReward()
    {
        if (result.MoneyToAdd is { } reward)
        {
            // The reward itself was paid when the castle fell.
            balance.Add(2 * reward);
            MoneyEarned.Show(3 * reward);
        }
    }
}
