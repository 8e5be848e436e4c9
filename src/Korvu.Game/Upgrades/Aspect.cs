namespace Korvu.Game.Upgrades;

/// <summary>What a <see cref="Stat"/> improves. The names are part of the save format.</summary>
public enum Aspect
{
    Health,
    Damage,
    Speed,
    BagSize,
    MiningRate,
    Accuracy,
    Quantity,
}
