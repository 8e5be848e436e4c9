namespace Korvu.Game.Upgrades.Screen;

/// <summary>The bar that shows one stat's tier, and chooses the stat when it is pressed.</summary>
public interface IStatBar
{
    Stat Stat { get; }

    PressArea Area { get; }

    void Show(int tier, bool chosen);
}
