using Korvu.Game.Units;

namespace Korvu.Game.Upgrades.Chests;

/// <summary>What a chest can hold: diamonds, or the opening of a unit type.</summary>
/// <param name="HighestRoll">A roll from 1 to 100 gives the first prize for which it is not too high.</param>
public sealed record Prize(int HighestRoll, int Diamonds = 0, UnitType? Unit = null)
{
    private static readonly Prize[] Table =
    [
        new(24, Diamonds: 100),
        new(49, Unit: UnitType.Archer),
        new(76, Diamonds: 1000),
        new(83, Diamonds: 10000),
        new(96, Unit: UnitType.Spearman),
        new(100, Unit: UnitType.Striker),
    ];

    public static Prize Draw(RandomSource random)
    {
        var roll = random.Next(1, 101);
        return Table.First(prize => roll <= prize.HighestRoll);
    }
}
