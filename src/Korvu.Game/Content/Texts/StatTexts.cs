using Korvu.Game.Core.Looks;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Content.Texts;

/// <summary>What the armoury says of a stat. Every number and look comes from the table that the battle uses.</summary>
internal static class StatTexts
{
    public const string Max = "max";
    public const string Hint = "Pick a bar to see what its next tier gives.";

    /// <summary>The name of a unit type, or with none of the castle.</summary>
    public static string NameOf(UnitType? type) => type switch
    {
        null => "Castle",
        UnitType.CastleArcher => "Castle archer",
        _ => $"{type}",
    };

    public static string NameOf(Aspect aspect) => aspect switch
    {
        Aspect.BagSize => "Bag size",
        Aspect.MiningRate => "Mining rate",
        _ => $"{aspect}",
    };

    public static string Title(Stat stat) => $"{NameOf(stat.Unit)} {NameOf(stat.Aspect).ToLowerInvariant()}";

    /// <summary>What the values count.</summary>
    public static string Meaning(Stat stat) => (stat.Aspect, stat.Unit) switch
    {
        (Aspect.Health, null) => "Damage it takes to bring it down.",
        (Aspect.Health, _) => "Damage it takes to defeat him.",
        (Aspect.Damage, UnitType.Knight or UnitType.Spearman) => "Damage of each blow.",
        (Aspect.Damage, UnitType.Striker) => "Damage of each shell.",
        (Aspect.Damage, _) => "Damage of each arrow.",
        (Aspect.Speed, _) => "Paces he covers in a second.",
        (Aspect.BagSize, _) => "Gold he gathers before going home.",
        (Aspect.MiningRate, _) => "Gold from each swing of his pick.",
        (Aspect.Quantity, _) => "Archers who guard your walls.",
        _ => "His aim is the same at every tier.",
    };

    public static string Value(Stat stat, int tier)
    {
        if (stat.HasSpeedStages)
        {
            var (slowest, fastest) = SlotSpeeds.RangeOf((int)stat.Values[tier]);
            return $"{slowest} to {fastest}";
        }

        return stat.Aspect == Aspect.Accuracy ? $"{stat.LookOf(tier)}" : $"{stat.Values[tier]}";
    }

    /// <summary>What rising from a tier brings, beyond the numbers. It owns up to a tier that brings little.</summary>
    public static string Outlook(Stat stat, int tier)
    {
        if (tier == stat.TopTier)
        {
            return "Fully upgraded!";
        }

        return (NewLook(stat, tier + 1), Gains(stat, tier)) switch
        {
            (null, true) => $"Next is tier {tier + 1} of {stat.TopTier}.",
            (null, false) => $"No gain at tier {tier + 1}; it leads to tier {tier + 2}.",
            (var look, true) => $"New look: {look}.",
            (var look, false) => $"Only a new look: {look}.",
        };
    }

    /// <summary>Whether rising from a tier makes any difference to a battle.</summary>
    public static bool Gains(Stat stat, int tier) => tier < stat.TopTier && stat.Values[tier + 1] != stat.Values[tier];

    private static string? NewLook(Stat stat, int tier) => stat switch
    {
        { Unit: null } => "reinforced walls",
        { Gear: { } gear } => $"{stat.LookOf(tier)} {(gear == Gear.Headset ? "hat" : gear)}".ToLowerInvariant(),
        _ => null,
    };
}
