using Korvu.Game.Frame.Map;
using Korvu.Game.Frame.Modes;
using Korvu.Game.Units;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Frame.Achievements;

/// <summary>Earned by opening a level or by buying every upgrade of a unit type or the castle.</summary>
/// <param name="Index">Its place in <see cref="All"/>, by which the save file knows it.</param>
public sealed record Achievement(int Index, Func<WhichLevelsAreOpen, UpgradeFriendStats, bool> IsEarned)
{
    public static IReadOnlyList<Achievement> All { get; } =
    [
        LevelOpen(0, level: 2),
        LevelOpen(1, level: 4),
        LevelOpen(2, level: 16),
        LevelOpen(3, level: 30),
        FullyUpgraded(4, UnitType.Knight),
        FullyUpgraded(5, UnitType.Spearman),
        FullyUpgraded(6, UnitType.Archer),
        FullyUpgraded(7, UnitType.Digger),
        FullyUpgraded(8, UnitType.CastleArcher),
        FullyUpgraded(9, unit: null),
        LevelOpen(10, OnlineMode.Online.OpeningLevel),
    ];

    private static Achievement LevelOpen(int index, int level) => new(index, (levels, _) => levels.LevelIsOpen(level));

    /// <param name="unit">None for the castle.</param>
    private static Achievement FullyUpgraded(int index, UnitType? unit) => new(index, (_, upgrades) =>
        Stat.All.Where(stat => stat.Unit == unit).All(stat => upgrades.TierOf(stat) == stat.TopTier));
}
