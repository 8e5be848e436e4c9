/*
 * Checks which opponent a troop's Sensing reports as nearest to a slot, and at what distance. Each
 * test pins the sensor and its opponents, lets the game run briefly so that sensing has taken
 * place, and reads slot 0.
 */
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Fighting;

namespace Korvu.Game.Tests.Units.Common.Fighting;

public sealed class SensingTests
{
    /// <summary>
    /// The cut at 83 is not one of range: a spearman at 84.5 and y -3 is farther from the sensor at
    /// 53 and is still sensed, because the wall slants with depth.
    /// </summary>
    [Theory]
    [InlineData("Friend", UnitType.Knight, 83, -1.5f, true)]
    [InlineData("Friend", UnitType.Knight, 83.01f, -1.5f, false)]
    [InlineData("Friend", UnitType.Digger, 60, -2, false)]
    [InlineData("Friend", UnitType.CastleArcher, 60, -2, false)]
    [InlineData("Enemy", UnitType.Archer, 23, -1.5f, true)]
    [InlineData("Enemy", UnitType.Archer, 22.99f, -1.5f, false)]
    [InlineData("Enemy", UnitType.Striker, 33, -2, true)]

    // Before the slanted wall, though behind the gate line, and behind the wall, though before it.
    [InlineData("Friend", UnitType.Spearman, 84.5f, -3, true)]
    [InlineData("Friend", UnitType.Spearman, 82.5f, -0.5f, false)]
    [InlineData("Enemy", UnitType.Knight, 21.5f, -3, true)]
    [InlineData("Enemy", UnitType.Knight, 23.5f, -0.5f, false)]
    public void OnlyFightersOutsideTheirCastleAreSensed(string sideName, UnitType type, float x, float y, bool sensed)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var opponent = drill.Spawn(side.Opponent, type, x, y);
        var sensor = drill.Spawn(side, UnitType.Archer, 53, y);

        drill.RunPinning(0.4f, sensor, opponent);

        var sensing = drill.TroopOf(side, UnitType.Archer).Sensing;
        // An opponent at 83 gives a distance of 30; one that is not sensed gives Nobody and a null
        // owner.
        Assert.Equal(sensed ? Math.Abs(53 - x) : Sensing.Nobody, sensing.MinDistance(0));
        Assert.Equal(sensed ? opponent.Owner : null, sensing.Nearest(0));
    }

    [Fact]
    public void ATieGoesToTheOpponentListedLastEvenInsideItsCastle()
    {
        using var drill = new Drill();
        var sheltered = drill.Spawn(Side.Enemy, UnitType.Archer, 95);
        var inTheOpen = drill.Spawn(Side.Enemy, UnitType.Knight, 65);

        // From 80 both opponents are 15 away. The archer wins although he was spawned first, so
        // the order of spawning does not settle the tie.
        drill.RunPinning(0.4f, drill.Spawn(Side.Friend, UnitType.Spearman, 80), sheltered, inTheOpen);

        Assert.Same(sheltered.Owner, drill.TroopOf(Side.Friend, UnitType.Spearman).Sensing.Nearest(0));
    }
}
