/*
 * Follows castle archers between the castle top and the wall, and checks where they stop, whom
 * they shoot at and what their upgrades do. Each case has a fresh drill, held still by the
 * constructor; orders set the archers walking, and positions, clips and arrows are read after set
 * times. The upgrade test starts a game of its own, because it fills the saves before its battle
 * begins.
 */
using Korvu.Game.Core.Combat;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Tests.Units.CastleArchers;

public sealed class CastleArcherTests : IDisposable
{
    private readonly Drill drill = new();

    public CastleArcherTests() => drill.HoldStill();

    private TestGame Game => drill.Game;

    public void Dispose() => drill.Dispose();

    [Theory]
    [InlineData("Friend", 0, 25, 23.2f, 19.4f, 0, -2)]
    [InlineData("Enemy", 120, 81.3f, 83.1f, 86.9f, 110, 112)]
    public void TwoArchersPassTheCornerToTheWallAndBackToTheTop(
        string sideName, float spawnX, float cornerX, float wallX0, float wallX1, float topX0, float topX1)
    {
        var side = Drill.SideNamed(sideName);
        Unit[] archers =
            [.. Enumerable.Range(0, 2).Select(_ => drill.Spawn(side, UnitType.CastleArcher, spawnX, 2.2f))];
        // Waits until the second archer stands exactly on the corner, which proves the route, then
        // gives both nine seconds to settle. The second call starts where the first ended, so the
        // two must stay in this order.
        void Walk(Order order, params Vector2[] to)
        {
            drill.Give(side, order);
            Assert.True(Game.RunUntil(() => archers[1].Position == new Vector2(cornerX, 2), 11));
            Game.Run(9);
            Assert.Equal(to, archers.Select(archer => archer.Position));
            Assert.All(archers, archer => Assert.True(archer.IsPlaying(archer.Kind.Clips.Idle)));
        }

        Walk(Order.DefendInside, new(wallX0, 1), new(wallX1, -1.3f));
        Walk(Order.Attack, new(topX0, 2.2f), new(topX1, 2.2f));
    }

    [Theory]
    [InlineData("Friend", true)]
    [InlineData("Enemy", false)]
    public void ARepeatedOrderHaltsOnlyThePlayersArchers(string sideName, bool halts)
    {
        var side = Drill.SideNamed(sideName);
        var archer = drill.Spawn(side, UnitType.CastleArcher, side.GateX - 20 * side.Forward, 2.2f);
        drill.Give(side, Order.DefendInside);
        Game.Run(1);
        // Stops one step past a multiple of the steps in 0.2 seconds, so the single step after the
        // repeated order does not land on such a multiple.
        Game.RunUntil(() => Game.Scene.StepCount % Clock.Steps(0.2f) == 1, 0.2f);
        Assert.True(archer.IsPlaying(archer.Kind.Clips.Run.Toward(side.Forward)));

        var before = archer.Position;
        drill.Give(side, Order.DefendInside);
        Game.Step();
        Assert.Equal(halts, archer.Position == before);
    }

    [Fact]
    public void AnArcherShootsEitherWayWithinSightAndRestsWhenTheLastOpponentIsGone()
    {
        drill.Give(Side.Friend, Order.DefendInside);
        var archer = drill.Spawn(Side.Friend, UnitType.CastleArcher, 21.5f, -0.15f);
        var target = drill.Spawn(Side.Enemy, UnitType.Spearman, 42, -0.15f);
        // At 42 the target is 20.5 away and draws no shot; moved to 41.8 it is 20.3 away and does,
        // so the limit of sight lies between.
        Assert.Null(drill.NextShot(Ammunition.FriendArrow, 2));

        target.Position = new Vector2(41.8f, -0.15f);
        Assert.NotNull(drill.NextShot(Ammunition.FriendArrow, 2));
        Assert.True(archer.IsPlaying("AttackRightFriendCastleArcher"));

        target.Position = new Vector2(15, -2);
        Game.Run(0.9f);
        Assert.True(archer.IsPlaying("AttackLeftFriendCastleArcher"));

        Drill.Kill(target);
        Game.Run(1.6f);
        Assert.True(archer.IsPlaying("IdleFriendCastleArcher"));
    }

    [Fact]
    public void AnArcherWhoseLastOpponentFallsWhileHeWalksRestsOnArrival()
    {
        drill.Give(Side.Friend, Order.DefendInside);
        var archer = drill.Spawn(Side.Friend, UnitType.CastleArcher, 25, 2);
        var target = drill.Spawn(Side.Enemy, UnitType.Spearman, 35);
        // The way to his place is about 4.1 long. Even at the upgraded speed of 5.5 he covers only
        // 2.2 in this time, so the target falls while he is still walking.
        Game.Run(0.4f);

        Drill.Kill(target);
        Game.Run(2);
        Assert.Equal(new Vector2(21.5f, -0.15f), archer.Position);
        Assert.True(archer.IsPlaying("IdleFriendCastleArcher"));
    }

    [Fact]
    public void NobodyShootsFromTheWallUnderAnotherOrder()
    {
        drill.Spawn(Side.Enemy, UnitType.CastleArcher, 84.8f, -0.15f);
        drill.Spawn(Side.Friend, UnitType.Spearman, 78);
        // The spearman is only 6.8 away, so the order alone keeps the archer from shooting.
        Assert.Null(drill.NextShot(Ammunition.EnemyArrow, 2));

        drill.Give(Side.Enemy, Order.DefendInside);
        Assert.NotNull(drill.NextShot(Ammunition.EnemyArrow, 2));
    }

    [Fact]
    public void TheirOwnUpgradesMakeThemWalkFasterAndHitHarder()
    {
        using var game = new TestGame();
        var bought = new UpgradeFriendStats(game.Saves);
        bought.SetTier(Stat.CastleArcherSpeed, 3);
        bought.SetTier(Stat.CastleArcherDamage, 1);
        // Bought as well so that damage taken from the ordinary archers' stat would show up in the
        // last assertion.
        bought.SetTier(Stat.ArcherDamage, 3);
        var battle = game.StartBattle(1);
        battle.Friend.Orders.Give(Order.DefendInside);
        game.Run(2);
        var archer = battle.Units[UnitKind.Friend(UnitType.CastleArcher)][0];
        var from = archer.Position;
        game.Run(1);
        Assert.Equal(5.5f, archer.Position.DistanceTo(from), 0.01f);

        game.Run(4);
        var target = battle.Barracks.Spawn(UnitKind.Enemy(UnitType.Archer), new(26, -2)).Health!;
        // Stops at the first loss of health, so the 30 below is the damage of a first hit, not a
        // sum over time.
        game.RunUntil(() => target.CurHealth < target.MaxHealth, 3);
        Assert.Equal(30, target.MaxHealth - target.CurHealth);
    }
}
