/*
 * Checks the way units take under the attack order: out by their lane, across the field at their
 * own speed, and on to a post from which the castle can be hit. Posts lie in bands of depth, each
 * with its own lowest x. Most tests drive a Drill and compare a unit's position with its troop's
 * post for that slot.
 */
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Units.Knights;

namespace Korvu.Game.Tests.Units.Common.Orders;

public sealed class AttackWayTests
{
    /// <summary>
    /// Bands are half a unit deep and a boundary belongs to the deeper one, so -0.49 is in the
    /// first and -0.5 in the second. The far edge, -4, still counts to the eighth, although
    /// dividing by the depth would give a ninth.
    /// </summary>
    [Theory]
    [InlineData(0, 26.6f)]
    [InlineData(-0.49f, 26.6f)]
    [InlineData(-0.5f, 25.8f)]
    [InlineData(-3.5f, 20.6f)]
    [InlineData(-4, 20.6f)]
    public void EveryDepthOfTheFieldIsInABand(float y, float lowestX) =>
        Assert.Equal(lowestX, KnightRules.Enemy.Posts.LowestXAt(y));

    [Theory]
    [InlineData("Friend", UnitType.Knight)]
    [InlineData("Friend", UnitType.Spearman)]
    [InlineData("Enemy", UnitType.Knight)]
    [InlineData("Enemy", UnitType.Spearman)]
    public void TheCastleIsHitFromEveryCornerOfEveryBand(string sideName, UnitType type)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var (troop, castle) = (drill.TroopOf(side, type), drill.Battle[side.Opponent].Castle);
        var unit = drill.Recruit(side, type, 1)[0];
        // Eight bands with two depths and two offsets give 32 points. Each is set 0.02 in from the
        // band's edge in depth, so a post drawn within 0.02 of it stays in that band; the last
        // band gives -3.52 and -3.98.
        var corners =
            from band in Enumerable.Range(0, 8)
            from y in new[] { -0.5f * band - 0.02f, -0.5f * band - 0.48f }
            from along in new[] { 0.02f, 0.18f }
            select new Vector2(troop.Rules.Posts.LowestX[band] + along, y);

        foreach (var corner in corners)
        {
            drill.DrawFirstPostNear(side, type, corner, within: 0.02f);
            Assert.True(drill.Game.RunUntil(() => unit.Position == troop.Posts[0], 30));
            // Health is read only once the unit is on its post, so damage done earlier cannot pass
            // for a hit from this corner.
            var health = castle.CurHealth;
            Assert.True(drill.Game.RunUntil(() => castle.CurHealth < health, 1.5f), $"No hit from {unit.Position}.");
        }
    }

    [Fact]
    public void AnOrderInTheFirstSecondSendsAKnightOutByHisLaneAndOnward()
    {
        using var game = new TestGame();
        var battle = game.StartBattle(2);
        game.Click("AttackButton");
        var knight = battle.Barracks.Spawn(UnitKind.Friend(UnitType.Knight), new Vector2(-1, -4));

        Assert.True(game.RunUntil(() => knight.Position.X >= 23, 10));
        // The run stops at the first step with x at or beyond 23, so equality shows that the
        // knight lands exactly on that point and does not overshoot it.
        Assert.Equal(23, knight.Position.X);
        Assert.InRange(knight.Position.Y, -1.8f, -1.2f);
        Assert.True(knight.IsPlaying("RunRightFriendKnight"));
        Assert.True(game.RunUntil(() => knight.Position.X > 60, 15));
    }

    [Theory]
    [InlineData("Enemy", UnitType.Knight, 14, 3)]
    [InlineData("Enemy", UnitType.Archer, 15, 3.2f)]
    [InlineData("Enemy", UnitType.Spearman, 25, 3.4f)]
    [InlineData("Friend", UnitType.Striker, 25, 3)]
    public void EachSlotWalksAtItsOwnSpeedWithinTheStage(string sideName, UnitType type, int level, float lowest)
    {
        using var drill = new Drill(level: level);
        var side = Drill.SideNamed(sideName);
        var units = drill.Recruit(side, type, 12);
        drill.Give(side, Order.Attack);
        drill.Game.Run(0.4f);
        // The positions are copied once the units are under way; over the following second the
        // distance covered equals the speed.
        var starts = Array.ConvertAll(units, unit => unit.Position);

        drill.Game.Run(1);

        float[] speeds = [.. units.Select((unit, slot) => unit.Position.DistanceTo(starts[slot]))];
        // The slots must spread over nearly a whole unit of speed: with a lowest of 3, the slowest
        // covers 3 to 3.3 and the fastest 3.7 to 4.
        Assert.InRange(speeds.Min(), lowest, lowest + 0.3f);
        Assert.InRange(speeds.Max(), lowest + 0.7f, lowest + 1);
    }

    [Theory]
    [InlineData("Friend", UnitType.Archer)]
    [InlineData("Friend", UnitType.Striker)]
    [InlineData("Enemy", UnitType.Archer)]
    public void ShootersHaltInRangeAndMarchOnWhenTheWayIsClear(string sideName, UnitType type)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        // The shooter starts 11 from its opponent, just out of range, and has to close to between
        // 9 and 10 before halting.
        var shooter = drill.Spawn(side, type, 53 - 11 * side.Forward);
        var opponent = drill.Spawn(side.Opponent, UnitType.Spearman, 53);
        drill.Give(side, Order.Attack);

        drill.RunPinning(2, opponent);
        Assert.InRange(Math.Abs(shooter.Position.X - 53), 9, 10);

        Drill.Kill(opponent);
        Assert.True(drill.Game.RunUntil(() => shooter.Position == drill.TroopOf(side, type).Posts[0], 15));
    }
}
