/*
 * Gives the enemy's strength in bands of levels, each row holding from its FromLevel until the
 * next row starts.
 */
using Korvu.Game.Core.Looks;

namespace Korvu.Game.Frame.Setup;

/// <summary>The enemy's numbers over a span of campaign levels.</summary>
internal sealed record EnemyStrength(
    int FromLevel,
    (int Knight, int Spearman, int Arrow) Damage,
    (int Knight, int Spearman, int Archer, int Digger, int Castle) Health,
    int MoneyPerDig,
    int BagSize,
    int SpeedStage,
    Tier Look,
    int CastleTier)
{
    /// <summary>
    /// Rows must ascend by FromLevel, because Of takes the last match.
    /// </summary>
    private static readonly EnemyStrength[] Table =
    [
        new(1, (10, 12, 15), (80, 150, 50, 50, 800), 2, 20, 1, Tier.Plain, 0),
        new(3, (15, 12, 15), (80, 150, 50, 50, 1200), 2, 20, 1, Tier.Wooden, 1),
        new(5, (22, 18, 22), (120, 225, 75, 75, 1800), 3, 30, 1, Tier.Stone, 2),
        new(15, (33, 27, 33), (180, 337, 112, 112, 2700), 5, 50, 2, Tier.Iron, 3),
        new(25, (50, 40, 50), (270, 500, 168, 168, 4000), 7, 70, 3, Tier.Golden, 3),
    ];

    /// <summary>
    /// Level 14 gets the row from 5, level 15 its own, and 25 upwards the final one; below 1
    /// nothing matches and Last throws.
    /// </summary>
    public static EnemyStrength Of(int level) => Table.Last(row => row.FromLevel <= level);
}
