using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Tests.Units.Common.Fighting;

public sealed class MeleeTests
{
    [Theory]
    [InlineData(UnitType.Knight, UnitType.Knight)]
    [InlineData(UnitType.Spearman, UnitType.Knight)]
    [InlineData(UnitType.Spearman, UnitType.Spearman)]
    public void DuellistsMeetAnArmsLengthApartAndTheLoserStaysDown(UnitType friendType, UnitType enemyType)
    {
        using var drill = new Drill();
        var friend = drill.Spawn(Side.Friend, friendType, 40, -3.5f);
        var enemy = drill.Spawn(Side.Enemy, enemyType, 66, -0.5f);
        drill.Give(Side.Friend, Order.Attack);
        drill.Give(Side.Enemy, Order.Attack);

        Assert.True(drill.Game.RunUntil(() => IsHurt(friend) && IsHurt(enemy), 8));
        drill.Game.Run(1);
        Assert.True(enemy.Position.IsAt(friend.Position + Vector2.UnitX));
        Assert.True(friend.IsPlaying(friend.Kind.Clips.Attack.Right));
        Assert.True(enemy.IsPlaying(enemy.Kind.Clips.Attack.Left));

        Assert.True(drill.Game.RunUntil(() => enemy.IsDying, 15));
        drill.Game.Run(0.6f);
        Assert.True(enemy.IsPlaying(enemy.Kind.Clips.Death.Left));
        Assert.True(friend.IsPlaying(friend.Kind.Clips.Run.Right));
    }

    [Theory]
    [InlineData("Friend", UnitType.Knight, Order.DefendOutside, 23.3f)]
    [InlineData("Friend", UnitType.Spearman, Order.Attack, 22.5f)]
    [InlineData("Enemy", UnitType.Knight, Order.Attack, 85.7f)]
    [InlineData("Enemy", UnitType.Spearman, Order.DefendOutside, 83.1f)]
    public void ADefenderStrikesAnAttackerInItsOwnGate(string sideName, UnitType type, Order order, float attackerX)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var attacker = drill.Spawn(side.Opponent, UnitType.Spearman, attackerX, -3);
        drill.Give(side.Opponent, Order.DefendInside);
        drill.Recruit(side, type, 1);
        drill.Give(side, order);

        drill.RunPinning(11, attacker);

        Assert.True(IsHurt(attacker));
    }

    [Theory]
    [InlineData(UnitType.Knight, UnitType.Knight, -3.75f, false)]
    [InlineData(UnitType.Spearman, UnitType.Spearman, -3.75f, false)]
    [InlineData(UnitType.Knight, UnitType.Knight, -3.25f, true)]
    [InlineData(UnitType.Knight, UnitType.Spearman, -3.25f, true)]
    [InlineData(UnitType.Spearman, UnitType.Spearman, -3.25f, true)]
    public void AtTheWallsCornerADefenderStrikesFromItsBoundOrKeepsOutOfReach(
        UnitType attackerType, UnitType defenderType, float postY, bool struck)
    {
        using var drill = new Drill();
        var troop = drill.TroopOf(Side.Enemy, attackerType);
        var attacker = drill.Spawn(Side.Enemy, attackerType, 40);
        var corner = new Vector2(troop.Rules.Posts.LowestXAt(postY) + 0.1f, postY);
        drill.DrawFirstPostNear(Side.Enemy, attackerType, corner, within: 0.05f);
        Assert.True(drill.Game.RunUntil(() => attacker.Position == troop.Posts[0], 30));

        var defender = drill.Recruit(Side.Friend, defenderType, 1)[0];
        drill.Give(Side.Friend, Order.DefendOutside);
        drill.Game.Run(25);
        var waiting = defender.Position;
        drill.Game.Run(5);

        Assert.Equal(struck, IsHurt(attacker));
        if (!struck)
        {
            // Short of the gate line, out of the sight that would draw the attacker out of its corner again and again.
            Assert.False(defender.IsDying);
            Assert.Equal(waiting, defender.Position);
            Assert.Equal(Side.Friend.GateX - 0.5f, waiting.X);
        }
    }

    [Theory]
    [InlineData("Friend", 0.7f, true)]
    [InlineData("Friend", -0.3f, false)]
    [InlineData("Enemy", 0.7f, true)]
    [InlineData("Enemy", -0.3f, false)]
    public void AnOpponentDeeperThanTheBoundIsStruckFromItIfTheBlowLandsAndElseLeftAlone(
        string sideName, float aheadOfBound, bool struck)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var bound = side.RearmostFightX;
        var attacker = drill.Spawn(side.Opponent, UnitType.Knight, bound + side.Forward * aheadOfBound);
        var defender = drill.Spawn(side, UnitType.Knight, bound + side.Forward * 5);
        drill.Give(side, Order.DefendOutside);

        drill.RunPinning(10, attacker);

        Assert.Equal(struck, IsHurt(attacker));
        Assert.True(struck || defender.Position.DistanceTo(attacker.Position) > 1.5f, $"{defender.Position}");
    }

    [Theory]
    [InlineData("Friend", 21, 29, true)]
    [InlineData("Friend", 20.9f, 29, false)]
    [InlineData("Friend", 30, 40, false)]
    [InlineData("Enemy", 100, 92, true)]
    [InlineData("Enemy", 100.1f, 92, false)]
    public void AKnightClosesInOnlyInRangeAndNotFromDeepInItsCastle(
        string sideName, float x, float opponentX, bool closesIn)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        drill.Game.Scene.All<DefendOutside>().ToList().ForEach(formation => formation.Remove());
        var knight = drill.Spawn(side, UnitType.Knight, x);
        drill.RunPinning(0.4f, knight, drill.Spawn(side.Opponent, UnitType.Archer, opponentX));

        drill.Game.Step();

        Assert.Equal(closesIn, knight.Position.X != x);
    }

    [Fact]
    public void NobodyEngagesUnderDefendInside()
    {
        using var drill = new Drill();
        var knight = drill.Spawn(Side.Friend, UnitType.Knight, 26);
        var enemy = drill.Spawn(Side.Enemy, UnitType.Knight, 32);
        drill.Give(Side.Friend, Order.DefendInside);

        drill.RunPinning(0.8f, enemy);
        Assert.True(knight.IsPlaying("RunLeftFriendKnight"));

        drill.RunPinning(4, enemy);
        Assert.Equal(new Vector2(15.75f, -1.75f), knight.Position);
        Assert.True(knight.IsPlaying("IdleFriendKnight"));
    }

    [Fact]
    public void KnightsWhoShareAnOpponentStandOnOneSpot()
    {
        using var game = new TestGame();
        var battle = game.StartBattle(3);
        Unit Knight(Side side, float x) => battle.Barracks.Spawn(UnitKind.Of(side, UnitType.Knight), new(x, -2));
        var opponent = Knight(Side.Enemy, 52).Health!;
        opponent.TakeDamage(-100 * opponent.MaxHealth);
        Unit[] knights = [Knight(Side.Friend, 50), Knight(Side.Friend, 50), Knight(Side.Friend, 50)];
        game.Click("AttackButton");
        game.Run(4);

        Assert.Single(knights.DistinctBy(knight => knight.Position));
    }

    private static bool IsHurt(Unit unit) => unit.Health!.CurHealth < unit.Health.MaxHealth;
}
