/*
 * Besieges a castle with one knight that can neither die nor move, and checks that the sheltering
 * soldiers stand still and play their idle clip although the enemy is in range. The knight is
 * pinned at every step, including the half seconds in which the units are watched one after
 * another.
 */
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Tests.Units.Common.Troops;

public sealed class ClipChoiceTests
{
    [Theory]
    [InlineData("Friend", 22.5f, UnitType.Archer, UnitType.Striker)]
    [InlineData("Friend", 22.5f, UnitType.Knight, UnitType.Spearman)]
    [InlineData("Enemy", 83.5f, UnitType.Archer)]
    [InlineData("Enemy", 83.5f, UnitType.Knight, UnitType.Spearman)]
    public void UnderASiegeTheSheltersStandAtEaseInTheirPlaces(
        string sideName, float attackerX, params UnitType[] types)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var attacker = drill.Spawn(side.Opponent, UnitType.Knight, attackerX, -2.75f);
        // Negative damage adds a hundred times the full health, so the knight outlasts the whole
        // siege.
        attacker.Health!.TakeDamage(-100 * attacker.Health.MaxHealth);
        var units = types.SelectMany(type => drill.Recruit(side, type, 2)).ToList();
        drill.Give(side, Order.DefendInside);

        drill.RunPinning(25, attacker);

        foreach (var unit in units)
        {
            // Sensing is asked by slot, which is the unit's index in the battle's array for its
            // kind. Being in range is checked first, because idling with no enemy near would prove
            // nothing.
            var slot = Array.IndexOf(drill.Battle.Units[unit.Kind], unit);
            Assert.True(drill.TroopOf(side, unit.Kind.Type).Sensing.InRange(slot), $"{unit.Kind} is out of range.");
            var still = unit.Position;
            drill.RunPinning(0.5f, attacker);
            Assert.Equal(still, unit.Position);
            Assert.True(unit.IsPlaying(unit.Kind.Clips.Idle), $"{unit.Kind} at {unit.Position} does not idle.");
        }
    }
}
