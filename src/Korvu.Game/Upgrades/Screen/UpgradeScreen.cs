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

    /// <summary>A stat has risen by one tier.</summary>
    public event Action<Stat>? Upgraded;

    protected override void Start()
    {
        foreach (var bar in bars)
        {
            bar.Area.Pressed += () => Choose(bar);
        }

        panel.Upgrade.Clicked += UpgradeFunction;
        panel.Hide();
        ModifyBoxes();
        EveryStep(HidePanelOnPressElsewhere);
    }

    private void Choose(IStatBar bar)
    {
        chosen = bar;
        ModifyBoxes();
        panel.Show(bar.Stat, bought.TierOf(bar.Stat));
    }

    private void ModifyBoxes()
    {
        foreach (var bar in bars)
        {
            bar.Show(bought.TierOf(bar.Stat), bar == chosen);
        }
    }

    private void HidePanelOnPressElsewhere()
    {
        var pressKeepsPanel = chosen?.Area.IsPressed == true || panel.Area.IsPressed || panel.Upgrade.IsPressed;
        if (Scene.Pointer.WentDown && !pressKeepsPanel)
        {
            panel.Hide();
        }
    }

    private void UpgradeFunction()
    {
        click.Play();

        // A bar in the other view is out of sight, and nothing is sold unseen.
        if (chosen is not { Area.Owner.ActiveInScene: true, Stat: var stat })
        {
            return;
        }

        var next = bought.TierOf(stat) + 1;
        if (next > stat.TopTier || balance.MoneyGeneral < stat.PriceOf(next))
        {
            return;
        }

        // The tier is saved first: a crash between the two files must not take diamonds for nothing.
        bought.SetTier(stat, next);
        balance.Add(-stat.PriceOf(next));
        Choose(chosen);
        Upgraded?.Invoke(stat);
    }
}
