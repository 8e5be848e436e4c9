/*
 * Builds the enemy's side of a battle in one of two ways that meet in Muster. ForLevel looks up
 * strength and numbers for a campaign level, while Online draws nearly all of them at random. Both
 * hand Muster the two records plus two functions, one giving the bag size for an order and one
 * picking a look from those a unit may wear, so Muster itself does not know which mode it serves.
 */
using Korvu.Game.Core.Looks;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Frame.Setup;

/// <summary>The computer's army for one battle: from the level tables in the campaign, by lot online.</summary>
/// <param name="TimeToWaitBeforeAttack">Seconds from forming up to attacking; none if the enemy never attacks.</param>
public sealed record EnemySetup(ArmySetup Army, int? TimeToWaitBeforeAttack)
{
    /// <summary>
    /// Knights may wear every tier, the others have no wooden look. On levels 3 and 4, where the
    /// table says Wooden, knights therefore carry wood and the rest fall back to Plain.
    /// </summary>
    private static readonly Tier[] KnightLooks = Enum.GetValues<Tier>();
    private static readonly Tier[] OtherLooks = [Tier.Plain, Tier.Stone, Tier.Iron, Tier.Golden];

    public static EnemySetup ForLevel(int level)
    {
        var (strength, numbers) = (EnemyStrength.Of(level), EnemyNumbers.Of(level));
        Tier LookAmong(Tier[] looks) => looks.Contains(strength.Look) ? strength.Look : Tier.Plain;
        var army = Muster(strength, numbers, bagSize: _ => strength.BagSize, LookAmong);

        // The first level teaches the game, and leaves the player in peace.
        return new EnemySetup(army, level == 1 ? null : numbers.Wait);
    }

    public static EnemySetup Online(RandomSource random)
    {
        // The limit itself must never come up, as the draw of a look uses the array's length as
        // limit. Castle tiers thus run from 0 to 3.
        int Draw(int min, int limit) => random.Next(min, limit);

        // The last level's row is only a base: the fields left unreplaced, such as Look and
        // BagSize, are not read by Muster, which gets both through its functions.
        var strength = EnemyStrength.Of(Session.LastLevel) with
        {
            Damage = (Knight: Draw(10, 50), Spearman: Draw(12, 40), Arrow: Draw(15, 50)),
            Health = (
                Knight: Draw(80, 270),
                Spearman: Draw(150, 500),
                Archer: Draw(50, 168),
                Digger: Draw(50, 168),
                Castle: Draw(800, 5000)),
            MoneyPerDig = Draw(2, 7),
            SpeedStage = 3,
            CastleTier = Draw(0, 4),
        };
        var numbers = new EnemyNumbers(
            Knights: Draw(4, 21),
            Spearmen: Draw(3, 15),
            Archers: Draw(1, 12),
            CastleArchers: 4,
            Diggers: Draw(4, 7),
            Wait: Draw(30, 180));
        // Called once per order, so each order gets its own bag size, whereas a campaign level has
        // one for all.
        var army = Muster(strength, numbers, bagSize: _ => Draw(20, 70), looks => looks[Draw(0, looks.Length)]);
        return new EnemySetup(army, numbers.Wait);
    }

    private static ArmySetup Muster(
        EnemyStrength strength, EnemyNumbers numbers, Func<Order, int> bagSize, Func<Tier[], Tier> chooseLook)
    {
        UnitSetup Unit(int health, int damage, Tier[] looks, params Gear[] gear)
        {
            // Chosen once per unit type, outside the dictionary, so that a spearman's helmet,
            // shield and spear match even when looks are drawn.
            var look = chooseLook(looks);
            return new UnitSetup(health, damage, strength.SpeedStage, gear.ToDictionary(item => item, _ => look));
        }

        var (health, damage) = (strength.Health, strength.Damage);
        // CastleArcherSpeed is not set and keeps its default of 4. Strikers appear in neither
        // dictionary.
        return new ArmySetup
        {
            Units = new Dictionary<UnitType, UnitSetup>
            {
                [UnitType.Knight] = Unit(health.Knight, damage.Knight, KnightLooks, Gear.Sword),
                [UnitType.Spearman] =
                    Unit(health.Spearman, damage.Spearman, OtherLooks, Gear.Helmet, Gear.Shield, Gear.Spear),
                [UnitType.Archer] = Unit(health.Archer, damage.Arrow, OtherLooks, Gear.Quiver),
                [UnitType.CastleArcher] = Unit(0, damage.Arrow, OtherLooks, Gear.Quiver, Gear.Headset),
                [UnitType.Digger] = Unit(health.Digger, 0, OtherLooks, Gear.Pickaxe, Gear.Bag),
            },
            Caps = new Dictionary<UnitType, int>
            {
                [UnitType.Knight] = numbers.Knights,
                [UnitType.Spearman] = numbers.Spearmen,
                [UnitType.Archer] = numbers.Archers,
                [UnitType.CastleArcher] = numbers.CastleArchers,
                [UnitType.Digger] = numbers.Diggers,
            },
            CastleHealth = health.Castle,
            CastleTier = strength.CastleTier,
            MoneyToAddPerDig = strength.MoneyPerDig,
            MaxBagSize = Enum.GetValues<Order>().ToDictionary(order => order, bagSize),
        };
    }
}
