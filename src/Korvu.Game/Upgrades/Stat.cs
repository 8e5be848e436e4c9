using Korvu.Game.Core.Looks;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using static Korvu.Game.Units.UnitType;
using static Korvu.Game.Upgrades.Aspect;
using Item = Korvu.Game.Core.Looks.Gear;

namespace Korvu.Game.Upgrades;

/// <summary>One of the twenty things to upgrade: the one table behind the armoury and the battle setup.</summary>
/// <param name="Unit">Whose stat it is; the castle's has none.</param>
/// <param name="Values">What a battle gets at each tier, from the base up.</param>
/// <param name="Gear">The item whose look shows the tier, if one does.</param>
public sealed record Stat(UnitType? Unit, Aspect Aspect, IReadOnlyList<float> Values, Gear? Gear = null)
{
    public static readonly Stat ArcherHealth = new(Archer, Health, [50, 75, 112, 168]);
    public static readonly Stat ArcherDamage = new(Archer, Damage, [20, 30, 45, 68], Item.Quiver);
    public static readonly Stat ArcherSpeed = new(Archer, Speed, [1, 1, 2, 3]);
    public static readonly Stat KnightHealth = new(Knight, Health, [100, 150, 225, 338]);
    public static readonly Stat KnightDamage = new(Knight, Damage, [14, 20, 30, 45, 68], Item.Sword);
    public static readonly Stat KnightSpeed = new(Knight, Speed, [1, 1, 2, 3]);
    public static readonly Stat SpearmanHealth = new(Spearman, Health, [200, 300, 450, 675], Item.Shield);
    public static readonly Stat SpearmanDamage = new(Spearman, Damage, [15, 22, 33, 50], Item.Spear);
    public static readonly Stat SpearmanSpeed = new(Spearman, Speed, [1, 1, 2, 3], Item.Helmet);
    public static readonly Stat MinerHealth = new(Digger, Health, [50, 75, 112, 168]);
    public static readonly Stat MinerBagSize = new(Digger, BagSize, [20, 30, 50, 70], Item.Bag);
    public static readonly Stat MinerMiningRate = new(Digger, MiningRate, [2, 3, 5, 7], Item.Pickaxe);
    public static readonly Stat MinerSpeed = new(Digger, Speed, [1, 1, 2, 3]);
    public static readonly Stat CastleArcherAccuracy = new(CastleArcher, Accuracy, [0, 0, 0, 0], Item.Headset);
    public static readonly Stat CastleArcherDamage = new(CastleArcher, Damage, [20, 30, 45, 68], Item.Quiver);
    public static readonly Stat CastleArcherQuantity = new(CastleArcher, Quantity, [1, 2, 3, 4]);
    public static readonly Stat CastleArcherSpeed = new(CastleArcher, Speed, [4, 4.5f, 5, 5.5f]);
    public static readonly Stat StrikerHealth = new(Striker, Health, [400, 600, 900, 1350, 2025], Item.Wheel);
    public static readonly Stat StrikerDamage = new(Striker, Damage, [50, 75, 113, 169, 253], Item.Cannon);
    public static readonly Stat CastleHealth = new(null, Health, [990, 1490, 2250, 3375]);

    /// <summary>Of the wooden, stone, iron and golden tier. A stat with three tiers has no wooden one.</summary>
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

    /// <summary>Such as "KnightHealth", "DiggerBagSize" or "CastleHealth".</summary>
    public string Name => $"{Unit?.ToString() ?? "Castle"}{Aspect}";

    /// <summary>The stem of its tier flags in the save record, which calls a digger a miner.</summary>
    public string StoredName { get; } =
        (Unit == Digger ? "miner" : Unit?.ToString().ToLowerInvariant() ?? "castle") + Aspect;

    public int TopTier => Values.Count - 1;

    /// <summary>Whether the values are stages of <see cref="SlotSpeeds"/>. A castle archer's are exact.</summary>
    public bool HasSpeedStages => Aspect == Speed && Unit != CastleArcher;

    /// <summary>The diamonds it takes to rise to a tier from the one below.</summary>
    public int PriceOf(int tier) => Prices[^(TopTier - tier + 1)];

    /// <summary>What the gear is made of at a tier. The top tier is always golden.</summary>
    public Tier LookOf(int tier) => tier == 0 ? Tier.Plain : Tier.Golden - (TopTier - tier);
}
