using System.Diagnostics.CodeAnalysis;
using Korvu.Game.Core.Economy;

namespace Korvu.Game.Upgrades.Screen;

/// <summary>Sells the upgrades: a press on a bar chooses its stat, and the Upgrade button buys the next tier.</summary>
public sealed class UpgradeScreen(
    UpgradeFriendStats bought,
    BalanceGeneral balance,
    IReadOnlyList<IStatBar> bars,
    IStatPanel panel,
    AudioSource click) : Component
{
    /// <summary>It stays chosen while its panel is hidden, and can still be bought.</summary>
    private IStatBar? chosen;
    private int nextTier;

    /// <summary>A stat has risen by one tier.</summary>
    public event Action<Stat>? Upgraded;

    /// <summary>A bar in the other view is out of sight, and nothing is sold unseen.</summary>
    [MemberNotNullWhen(true, nameof(chosen))]
    private bool CanBuy => chosen is { Area.Owner.ActiveInScene: true, Stat: var stat }
        && nextTier <= stat.TopTier
        && balance.MoneyGeneral >= stat.PriceOf(nextTier);

    protected override void Start()
    {
        foreach (var bar in bars)
        {
            bar.Area.Pressed += () => Choose(bar);
        }

        panel.Upgrade.Clicked += UpgradeFunction;
        panel.Hide();
        ModifyBoxes();
        EveryStep(UpdatePanel);
    }

    private void Choose(IStatBar bar)
    {
        var tier = bought.TierOf(bar.Stat);
        (chosen, nextTier) = (bar, tier + 1);
        ModifyBoxes();
        panel.Show(bar.Stat, tier);
    }

    private void ModifyBoxes()
    {
        foreach (var bar in bars)
        {
            bar.Show(bought.TierOf(bar.Stat), bar == chosen);
        }
    }

    private void UpdatePanel()
    {
        var pressKeepsPanel = chosen?.Area.IsPressed == true || panel.Area.IsPressed || panel.Upgrade.IsPressed;
        if (Scene.Pointer.WentDown && !pressKeepsPanel)
        {
            panel.Hide();
        }

        panel.ShowWhetherBuyable(CanBuy);
    }

    private void UpgradeFunction()
    {
        click.Play();
        if (!CanBuy)
        {
            return;
        }

        // The tier is saved first: a crash between the two files must not take diamonds for nothing.
        bought.SetTier(chosen.Stat, nextTier);
        balance.Add(-chosen.Stat.PriceOf(nextTier));
        Choose(chosen);
        Upgraded?.Invoke(chosen.Stat);
    }
}
