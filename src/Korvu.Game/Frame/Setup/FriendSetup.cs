/*
 * Turns the player's saved upgrades into the same ArmySetup that the enemy gets, so a battle can
 * treat both sides alike. Load reads the saves through UpgradeFriendStats and CastleFlags, and
 * Muster maps each stat to its place.
 */
using Korvu.Game.Frame.Saves;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Upgrades;
using Korvu.Game.Upgrades.Flags;

namespace Korvu.Game.Frame.Setup;

/// <summary>The player's army for one battle, from the upgrades bought and the flag applied.</summary>
public sealed record FriendSetup(ArmySetup Army, Country? Flag)
{
    /// <summary>
    /// Reads the saves anew on each call, so a setup made earlier does not follow later purchases.
    /// </summary>
    public static FriendSetup Load(SaveSystem saves) =>
        new(Muster(new UpgradeFriendStats(saves)), new CastleFlags(saves).Applied);

    private static ArmySetup Muster(UpgradeFriendStats bought)
    {
        // Null marks a figure that has no stat for the type and counts as 0, as with the castle
        // archer's health.
        float Value(Stat? stat) => stat is null ? 0 : bought.ValueOf(stat);

        // The cast drops any fraction, as speed stages are whole numbers.
        KeyValuePair<UnitType, UnitSetup> Unit(UnitType type, Stat? health, Stat? damage, Stat? speed) =>
            new(type, new UnitSetup(Value(health), Value(damage), (int)Value(speed), bought.OutfitOf(type)));

        // Only castle archers have a cap, so no other type comes by itself. Their speed goes into
        // CastleArcherSpeed, not into a stage.
        return new ArmySetup
        {
            Units = new Dictionary<UnitType, UnitSetup>(
            [
                Unit(UnitType.Knight, Stat.KnightHealth, Stat.KnightDamage, Stat.KnightSpeed),
                Unit(UnitType.Spearman, Stat.SpearmanHealth, Stat.SpearmanDamage, Stat.SpearmanSpeed),
                Unit(UnitType.Archer, Stat.ArcherHealth, Stat.ArcherDamage, Stat.ArcherSpeed),
                Unit(UnitType.CastleArcher, health: null, Stat.CastleArcherDamage, speed: null),
                Unit(UnitType.Digger, Stat.MinerHealth, damage: null, Stat.MinerSpeed),
                Unit(UnitType.Striker, Stat.StrikerHealth, Stat.StrikerDamage, speed: null),
            ]),
            Caps = new Dictionary<UnitType, int> { [UnitType.CastleArcher] = (int)Value(Stat.CastleArcherQuantity) },
            CastleHealth = Value(Stat.CastleHealth),
            CastleTier = bought.TierOf(Stat.CastleHealth),
            MoneyToAddPerDig = (int)Value(Stat.MinerMiningRate),
            MaxBagSize = Enum.GetValues<Order>().ToDictionary(order => order, _ => (int)Value(Stat.MinerBagSize)),
            CastleArcherSpeed = Value(Stat.CastleArcherSpeed),
        };
    }
}
