/*
 * Fires real shots in a running battle and checks what they do to health. Each xUnit case gets its
 * own Drill, an empty battlefield disposed of afterwards. Most tests first call HoldStill, so that
 * shooter and target stay where they were spawned, then spawn a pair, read the damage from
 * FirstHitOn and Clear the field before the next trial. The last test instead lets two armies
 * march and watches the arrows at every step.
 */
using Korvu.Game.Core.Combat;
using Korvu.Game.Core.Looks;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Tests.Units.Common.Shooting;

/// <summary>Masses, muzzles, colliders and posts are tuned to each other. These tests hold them together.</summary>
public sealed class MarksmanshipTests : IDisposable
{
    /// <summary>Time for the first shot to land, but not for the second.</summary>
    private const float OneShot = 1.8f;

    private readonly Drill drill = new();

    public void Dispose() => drill.Dispose();

    /// <summary>
    /// Tries 51 distances, from 1 up to just under 10, in the nearest and the farthest lane used
    /// here. Forward turns the distance round for the enemy side, so both sides shoot the way they
    /// face.
    /// </summary>
    [Theory]
    [InlineData("Friend", UnitType.Archer, 20)]
    [InlineData("Enemy", UnitType.Archer, 15)]
    [InlineData("Friend", UnitType.Striker, 50)]
    public void AStandingTargetInLaneIsHitAcrossTheWholeRange(string sideName, UnitType type, float damage)
    {
        var side = Drill.SideNamed(sideName);
        drill.HoldStill();
        foreach (var lane in (float[])[0, -4])
        {
            for (var distance = 1f; distance < 10; distance += 0.178f)
            {
                var shooter = SpawnInLane(side, type, 50, lane);
                var target = SpawnInLane(side.Opponent, UnitType.Spearman, 50 + distance * side.Forward, lane);

                // The distance stands on both sides of the comparison so that a failure names it.
                // FirstHitOn gives 0 when nothing lands in time, so a miss fails as well as a
                // wrong damage.
                Assert.Equal((distance, damage), (distance, drill.FirstHitOn(target.Health!, OneShot)));
                drill.Clear(shooter, target);
            }
        }
    }

    /// <summary>
    /// The shooter's lane is picked so that the target stays between lanes -4 and 0. With dy 4 the
    /// shooter stands at -4 and the target at 0; with dy -2 they stand at 0 and -2. A dx of -6 puts
    /// the target behind the shooter.
    /// </summary>
    [Theory]
    [InlineData(8, 4)]
    [InlineData(2, -4)]
    [InlineData(0, 3)]
    [InlineData(-6, -2)]
    public void AShellFindsATargetInAnotherLaneOrBehind(float dx, float dy)
    {
        drill.HoldStill();
        var lane = dy > 0 ? -4 : 0;
        drill.Spawn(Side.Friend, UnitType.Striker, 50, lane);
        var target = drill.Spawn(Side.Enemy, UnitType.Spearman, 50 + dx, lane + dy);

        Assert.True(drill.FirstHitOn(target.Health!, 2) > 0);
    }

    [Theory]
    [InlineData("Friend", UnitType.Archer)]
    [InlineData("Enemy", UnitType.Archer)]
    [InlineData("Friend", UnitType.Striker)]
    public void TheCastleIsHitFromEveryPost(string sideName, UnitType type)
    {
        var side = Drill.SideNamed(sideName);
        var troop = drill.TroopOf(side, type);
        var castle = drill.Battle[side.Opponent].Castle;
        drill.HoldStill();
        // Each attack order draws posts anew, so a hundred draws sample the places from which a
        // shooter may have to reach the castle. The post must be read after the order, and the
        // shooter is spawned right on it because nothing marches any more.
        for (var draw = 0; draw < 100; draw++)
        {
            drill.Give(side, Order.Attack);
            var post = troop.Posts[0];
            var shooter = SpawnInLane(side, type, post.X, post.Y);

            var damage = drill.FirstHitOn(castle, OneShot);
            Assert.True(damage > 0, $"from {post}");
            // Negative damage gives back what the hit took, so a hundred rounds don't wear the
            // castle down.
            castle.TakeDamage(-damage);
            drill.Clear(shooter);
        }
    }

    [Theory]
    [InlineData("Friend", 20)]
    [InlineData("Enemy", 15)]
    public void ACastleArrowHitsFromEveryWallSpot(string sideName, float damage)
    {
        var side = Drill.SideNamed(sideName);
        var ammunition = Ammunition.Of(UnitKind.Of(side, UnitType.CastleArcher));
        drill.HoldStill();
        drill.Give(side, Order.DefendInside);
        // The archers are not cleared between rounds, so the wall fills up one by one and the
        // expected loss grows with it: three friendly archers take 3 * 20 = 60.
        for (var count = 1; count <= 4; count++)
        {
            drill.Spawn(side, UnitType.CastleArcher, side.GateX - 10 * side.Forward, 2.2f);
            drill.Game.Run(8);
            // Distances are counted from the gate in the side's forward direction, so -9 is a
            // target well inside the castle.
            foreach (var (beyondGate, lane) in ((float, float)[])[(14, -2), (9, -4), (4, 0), (-1, -3), (-9, -1)])
            {
                var x = side.GateX + beyondGate * side.Forward;
                var target = drill.Spawn(side.Opponent, UnitType.Spearman, x, lane);
                var health = target.Health!;
                // The extra health keeps the target alive through all the arrows; a dying one
                // would spoil the count.
                health.TakeDamage(-1000);

                // Once the shooting has begun, every archer lands one arrow in the length of a clip.
                drill.AwaitArrowRemoval();
                // The returned arrow is not needed; the call lines the count up with the start of
                // a shot. The window of 73 steps below must hold one arrow from each archer, so a
                // longer or shorter one would change the sum.
                drill.NextShot(ammunition, 2);
                drill.Game.Run(0.7f);
                var before = health.CurHealth;
                drill.Game.Run(73 * Clock.FrameTime);

                Assert.Equal((beyondGate, count * damage), (beyondGate, before - health.CurHealth));
                drill.Clear(target);
            }
        }
    }

    [Fact]
    public void NoArrowSticksInALivingFighterWithoutHurtingIt()
    {
        foreach (var side in Side.Both)
        {
            drill.Recruit(side, UnitType.Spearman, 6);
            drill.Recruit(side, UnitType.Knight, 8);
            drill.Recruit(side, UnitType.Archer, 20);
            drill.Give(side, Order.Attack);
        }

        // Without this flag the test would also pass if no arrow ever stuck in anybody.
        var seenStuck = false;
        for (var step = 0; step < Clock.Steps(35); step++)
        {
            drill.Game.Step();
            foreach (var arrow in drill.All(Ammunition.FriendArrow).Concat(drill.All(Ammunition.EnemyArrow)))
            {
                var host = HostOf(arrow);
                Assert.True(host is null or { IsDying: true });
                seenStuck |= host is not null;
            }
        }

        Assert.True(seenStuck);
    }

    /// <summary>
    /// Climbs from the arrow through its parents to the nearest Unit. The result is null for an
    /// arrow that hangs below no unit, such as one in flight.
    /// </summary>
    private static Unit? HostOf(SceneObject item) =>
        item.Get<Unit>() ?? (item.Parent is { } above ? HostOf(above) : null);

    /// <summary>A unit that has walked back into a lane, and is as much smaller.</summary>
    private Unit SpawnInLane(Side side, UnitType type, float x, float lane)
    {
        // ChangingScale is taken off before the size is set by hand, so that the lane alone
        // decides it: 0.039 in lane 0 and 0.045 in lane -4.
        var unit = drill.Spawn(side, type, x, lane);
        unit.Owner.Require<ChangingScale>().Remove();
        unit.Owner.Scaled(0.039f - 0.0015f * lane);
        return unit;
    }
}
