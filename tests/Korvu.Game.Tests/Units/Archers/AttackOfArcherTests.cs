/*
 * Spawns shooters and opponents at set places in a drill and checks whether, when, where from and
 * which way the next arrow flies. xUnit builds the class anew for each case, so the constructor
 * holds a fresh drill still before anything is spawned, and Dispose ends it. The tests then wait
 * on NextShot, which gives null when no shot comes in time, or step the game and read positions.
 */
using Korvu.Game.Core.Combat;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Tests.Units.Archers;

public sealed class AttackOfArcherTests : IDisposable
{
    private readonly Drill drill = new();

    public AttackOfArcherTests() => drill.HoldStill();

    private TestGame Game => drill.Game;

    public void Dispose() => drill.Dispose();

    /// <summary>
    /// Several rows sit in pairs about a limit: with the opponent at 30, a friendly archer shoots
    /// from 21 but not from 20.99. The DefendInside rows stand only five apart, nearer than the
    /// nine that suffice under Attack, so distance is not what stops them.
    /// </summary>
    [Theory]
    [InlineData("Friend", UnitType.Archer, 21, 30, Order.Attack, true)]
    [InlineData("Friend", UnitType.Archer, 20.99f, 30, Order.Attack, false)]
    [InlineData("Friend", UnitType.Archer, 40, 50, Order.DefendOutside, false)]
    [InlineData("Friend", UnitType.Archer, 40, 45, Order.DefendInside, false)]
    [InlineData("Enemy", UnitType.Archer, 100, 95, Order.DefendOutside, true)]
    [InlineData("Enemy", UnitType.Archer, 100.01f, 95, Order.DefendOutside, false)]
    [InlineData("Friend", UnitType.Striker, 21, 30, Order.DefendOutside, true)]
    [InlineData("Friend", UnitType.Striker, 20.9f, 30, Order.DefendOutside, false)]
    [InlineData("Friend", UnitType.Striker, 40, 50, Order.Attack, false)]
    [InlineData("Friend", UnitType.Striker, 40, 45, Order.DefendInside, false)]
    public void AnOpponentInRangeIsShotAtUnlessTheShooterShelters(
        string sideName, UnitType type, float x, float opponentX, Order order, bool shoots)
    {
        var side = Drill.SideNamed(sideName);
        drill.Give(side, order);
        var shooter = drill.Spawn(side, type, x);
        drill.Spawn(side.Opponent, UnitType.Spearman, opponentX);

        Assert.Equal(shoots, drill.NextShot(Ammunition.Of(shooter.Kind), 2) is not null);
    }

    [Theory]
    [InlineData(UnitType.Archer, true)]
    [InlineData(UnitType.Striker, false)]
    public void OnHisPostAnArcherShootsEvenUnderDefendInsideButAStrikerDoesNot(UnitType type, bool shoots)
    {
        drill.Give(Side.Friend, Order.Attack);
        drill.Give(Side.Friend, Order.DefendInside);
        var post = drill.TroopOf(Side.Friend, type).Posts[0];
        // The shooter is the only unit this test spawns, so just its type differs between the two
        // cases.
        var shooter = drill.Spawn(Side.Friend, type, post.X, post.Y);

        Assert.Equal(shoots, drill.NextShot(Ammunition.Of(shooter.Kind), 2) is not null);
    }

    [Theory]
    [InlineData("Friend", 0.3f, 0.05f, 28)]
    [InlineData("Enemy", -0.3f, -0.05f, -28)]
    public void AnArcherSlidesIntoLaneAndShootsForwardEvenAtAnOpponentBehindHim(
        string sideName, float offsetX, float offsetY, float speed)
    {
        var side = Drill.SideNamed(sideName);
        var archer = drill.Spawn(side, UnitType.Archer, 50, -1.2f);
        // Behind the shooter: at 45 for Friend, whose arrow must still fly towards greater x.
        drill.Spawn(side.Opponent, UnitType.Spearman, 50 - 5 * side.Forward, -1);

        var arrow = drill.NextShot(Ammunition.Of(archer.Kind), 2)!;
        Assert.Equal(new Vector2(50, -1), archer.Position);
        var offset = arrow.Position - archer.Owner.Find("bone_14").Position;
        Assert.Equal(offsetX, offset.X, 0.04f);
        Assert.Equal(offsetY, offset.Y, 0.04f);

        // A newly loosed arrow has no velocity yet, so its offset is measured at once and its
        // speed only some steps later.
        Game.Step(5);
        var velocity = arrow.Require<RigidBody>().Velocity;
        Assert.Equal(speed, velocity.X, 0.01f);
        Assert.Equal(velocity.Angle(), arrow.Rotation, 0.01f);
    }

    /// <summary>
    /// At 55 the opponent stands ahead and is hit, and the next arrow follows after 1.1 seconds. At
    /// 45 he stands behind, the forward shot misses, and the gap is two draws, 2.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(55, 1.1f)]
    [InlineData(45, 2.2f)]
    public void AHitLetsTheNextDrawLooseButAMissCostsOne(float opponentX, float seconds)
    {
        drill.AwaitArrowRemoval();
        drill.Spawn(Side.Friend, UnitType.Archer, 50);
        drill.Spawn(Side.Enemy, UnitType.Spearman, opponentX);
        drill.NextShot(Ammunition.FriendArrow, 3);
        var first = Game.Scene.Time;

        drill.NextShot(Ammunition.FriendArrow, 3);
        Assert.Equal(seconds, Game.Scene.Time - first, 0.02f);
    }

    [Fact]
    public void AnArcherWhoMovesUpASlotAsHeLoosesShootsFromHisOwnBow()
    {
        var first = drill.Spawn(Side.Friend, UnitType.Archer, 30);
        var second = drill.Spawn(Side.Friend, UnitType.Archer, 50);
        drill.Spawn(Side.Enemy, UnitType.Spearman, 58);
        Game.RunUntil(() => second.IsPlaying("AttackRightFriendArcher"), 1);

        // The clip began on a tick of the registry, so the tick that drops the dead falls in its second release.
        Game.Run(2.05f);
        Drill.Kill(first);
        Game.RunUntil(() => drill.Battle.Units[second.Kind][0] == second, 0.2f);

        // The last arrow is the newest, and its zero velocity shows it was loosed just now. An X
        // from 50 to 51 is the second archer's place; the slot he took over belonged to a man at
        // 30.
        var arrow = drill.All(Ammunition.FriendArrow)[^1];
        Assert.Equal(Vector2.Zero, arrow.Require<RigidBody>().Velocity);
        Assert.InRange(arrow.Position.X, 50, 51);
    }

    [Fact]
    public void TheSlideStopsAtOnceWhenItsTargetIsRemoved()
    {
        var archer = drill.Spawn(Side.Friend, UnitType.Archer, 50, -4);
        var target = drill.Spawn(Side.Enemy, UnitType.Spearman, 55, 0);
        Assert.True(Game.RunUntil(() => archer.Position.Y > -4, 1));
        target.Owner.Remove();
        Game.Step();

        // Taken one step after the removal, so the archer has that single step in which to stop.
        var place = archer.Position;
        Game.Run(1);
        Assert.Equal(place, archer.Position);
    }
}
