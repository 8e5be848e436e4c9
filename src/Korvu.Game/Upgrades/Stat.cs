using Korvu.Game.Core.Looks;
using Korvu.Game.Units.Common;
using static Korvu.Game.Units.Common.UnitType;
using Item = Korvu.Game.Core.Looks.Gear;

namespace Korvu.Game.Upgrades;

/// <summary>One of the twenty things that can be upgraded: the one table behind the armoury and the battle setup.</summary>
/// <param name="StoredName">The stem of its tier flags in the save record.</param>
/// <param name="Unit">Whose stat it is; the castle's has none.</param>
/// <param name="Values">What a battle gets at each tier, from the base up. Most speeds are speed stages.</param>
/// <param name="Gear">The item whose look shows the tier, if one does.</param>
public sealed record Stat(string StoredName, UnitType? Unit, IReadOnlyList<float> Values, Gear? Gear = null)
{
    public static readonly Stat ArcherHealth = new("archerHealth", Archer, [50, 75, 112, 168]);
    public static readonly Stat ArcherDamage = new("archerDamage", Archer, [20, 30, 45, 68], Item.Quiver);
    public static readonly Stat ArcherSpeed = new("archerSpeed", Archer, [1, 1, 2, 3]);
    public static readonly Stat KnightHealth = new("knightHealth", Knight, [100, 150, 225, 338]);
    public static readonly Stat KnightDamage = new("knightDamage", Knight, [14, 20, 30, 45, 68], Item.Sword);
    public static readonly Stat KnightSpeed = new("knightSpeed", Knight, [1, 1, 2, 3]);
    public static readonly Stat SpearmanHealth = new("spearmanHealth", Spearman, [200, 300, 450, 675], Item.Shield);
    public static readonly Stat SpearmanDamage = new("spearmanDamage", Spearman, [15, 22, 33, 50], Item.Spear);
    public static readonly Stat SpearmanSpeed = new("spearmanSpeed", Spearman, [1, 1, 2, 3], Item.Helmet);
    public static readonly Stat MinerHealth = new("minerHealth", Digger, [50, 75, 112, 168]);
    public static readonly Stat MinerBagSize = new("minerBagSize", Digger, [20, 30, 50, 70], Item.Bag);
    public static readonly Stat MinerMiningRate = new("minerMiningRate", Digger, [2, 3, 5, 7], Item.Pickaxe);
    public static readonly Stat MinerSpeed = new("minerSpeed", Digger, [1, 1, 2, 3]);

    public static readonly Stat CastleArcherAccuracy =
        new("castlearcherAccuracy", CastleArcher, [0, 0, 0, 0], Item.Headset);

    public static readonly Stat CastleArcherDamage =
        new("castlearcherDamage", CastleArcher, [20, 30, 45, 68], Item.Quiver);

    public static readonly Stat CastleArcherQuantity = new("castlearcherQuantity", CastleArcher, [1, 2, 3, 4]);
    public static readonly Stat CastleArcherSpeed = new("castlearcherSpeed", CastleArcher, [4, 4.5f, 5, 5.5f]);
    public static readonly Stat StrikerHealth = new("strikerHealth", Striker, [400, 600, 900, 1350, 2025], Item.Wheel);
    public static readonly Stat StrikerDamage = new("strikerDamage", Striker, [50, 75, 113, 169, 253], Item.Cannon);
    public static readonly Stat CastleHealth = new("castleHealth", null, [990, 1490, 2250, 3375]);

    /// <summary>A three-tier ladder is the top of the four-tier one: it has no wooden tier at 190.</summary>
    private static readonly int[] Prices = [190, 490, 4900, 49000];

    public static IReadOnlyList<Stat> All { get; } =
    [
        ArcherHealth, ArcherDamage, ArcherSpeed,
        KnightHealth, KnightDamage, KnightSpeed,
        SpearmanHealth, SpearmanDamage, SpearmanSpeed,
        MinerHealth, MinerBagSize, MinerMiningRate, MinerSpeed,
        CastleArcherAccuracy, CastleArcherDamage, CastleArcherQuantity, CastleArcherSpeed,
        StrikerHealth, StrikerDamage,
        CastleHealth,
    ];

    public int TopTier => Values.Count - 1;

    /// <summary>The diamonds it takes to rise to a tier from the one below.</summary>
    public int PriceOf(int tier) => Prices[^(TopTier - tier + 1)];

    public Tier LookOf(int tier) => tier == 0 ? Tier.Plain : Tier.Golden - (TopTier - tier);
}
