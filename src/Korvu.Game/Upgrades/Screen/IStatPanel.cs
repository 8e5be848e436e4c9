namespace Korvu.Game.Upgrades.Screen;

/// <summary>Tells what a stat gives now, and what its next tier gives and costs.</summary>
public interface IStatPanel
{
    PressArea Area { get; }

    Button Upgrade { get; }

    void Show(Stat stat, int tier);

    void Hide();

    /// <summary>Shows, at every step, whether a press on <see cref="Upgrade"/> would buy anything.</summary>
    void ShowWhetherBuyable(bool buyable);
}
