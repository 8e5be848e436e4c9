/*
 * Holds one row of head counts and waiting time per campaign level, looked up by level number;
 * online battles build a record of their own instead.
 */
namespace Korvu.Game.Frame.Setup;

/// <summary>
/// How many of each type the enemy keeps in the field, and how many seconds it waits before attacking.
/// </summary>
internal sealed record EnemyNumbers(int Knights, int Spearmen, int Archers, int CastleArchers, int Diggers, int Wait)
{
    /// <summary>
    /// Rows stand in level order with none left out, since the position alone ties a row to its
    /// level. Level 6 reads as 8 knights, no spearmen or archers, 4 castle archers, 4 diggers and
    /// 90 seconds. The 80 seconds of level 1 go unused by EnemySetup.ForLevel.
    /// </summary>
    private static readonly EnemyNumbers[] Table =
    [
        new(2, 0, 0, 1, 2, 80), // 1
        new(2, 0, 1, 1, 2, 90),
        new(2, 1, 2, 2, 2, 90),
        new(2, 1, 2, 3, 3, 90),
        new(3, 1, 2, 4, 4, 90),
        new(8, 0, 0, 4, 4, 90), // 6
        new(4, 2, 3, 4, 4, 100),
        new(3, 2, 4, 4, 4, 100),
        new(0, 0, 10, 4, 4, 100),
        new(4, 2, 4, 4, 4, 100),
        new(4, 2, 4, 4, 4, 100), // 11
        new(0, 6, 0, 4, 4, 110),
        new(5, 3, 4, 4, 4, 110),
        new(6, 3, 4, 4, 4, 120),
        new(6, 4, 4, 4, 4, 120),
        new(10, 0, 0, 4, 4, 120), // 16
        new(6, 4, 8, 4, 4, 120),
        new(6, 6, 8, 4, 4, 120),
        new(0, 0, 12, 4, 4, 130),
        new(8, 7, 8, 4, 4, 140),
        new(8, 8, 7, 4, 4, 140), // 21
        new(0, 12, 0, 4, 4, 150),
        new(11, 8, 7, 4, 4, 160),
        new(11, 8, 8, 4, 4, 170),
        new(13, 8, 8, 4, 4, 180),
        new(13, 9, 8, 4, 4, 180), // 26
        new(14, 9, 8, 4, 4, 180),
        new(15, 9, 9, 4, 4, 180),
        new(16, 9, 9, 4, 4, 180),
        new(16, 10, 9, 4, 4, 180),
    ];

    /// <summary>
    /// Levels run from 1 to 30; others fall outside the array and throw.
    /// </summary>
    public static EnemyNumbers Of(int level) => Table[level - 1];
}
