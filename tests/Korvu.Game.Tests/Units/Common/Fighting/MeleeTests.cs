/*
 * Plays out hand-to-hand fights in a simulated battle and checks where the fighters stand, who is
 * hurt and where they go next. A test places or recruits units through a Drill or a TestGame,
 * gives orders, advances the game, and then reads positions, clips and health. Opponents that must
 * stay put are pinned while time runs, and units or castles that must outlast a fight are topped
 * up with negative damage. The helpers at the end take away troop orders, supply a durable recruit
 * and tell a wounded unit from a whole one.
 */
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Units.Common.Troops;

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

        // Both being hurt means each has landed a blow; the extra second after that lets the pair
        // settle before their positions are read.
        Assert.True(drill.Game.RunUntil(() => IsHurt(friend) && IsHurt(enemy), 8));
        drill.Game.Run(1);
        // UnitX has no y part, so the two must also have met at one depth, although they start
        // three apart, at -3.5 and -0.5.
        Assert.True(enemy.Position.IsAt(friend.Position + Vector2.UnitX));
        Assert.True(friend.IsPlaying(friend.Kind.Clips.Attack.Right));
        Assert.True(enemy.IsPlaying(enemy.Kind.Clips.Attack.Left));

        // The friend is the expected winner in each pairing. Shortly after the death the loser
        // must still show its death clip, while the winner has already gone back to running right.
        Assert.True(drill.Game.RunUntil(() => enemy.IsDying, 15));
        drill.Game.Run(0.6f);
        Assert.True(enemy.IsPlaying(enemy.Kind.Clips.Death.Left));
        Assert.True(friend.IsPlaying(friend.Kind.Clips.Run.Right));
    }

    [Theory]
    [InlineData("Friend", UnitType.Knight, Order.DefendOutside, 23.3f)]
    [InlineData("Friend", UnitType.Spearman, Order.Attack, 22.5f)]
    [InlineData("Enemy", UnitType.Knight, Order.Attack, 84.7f)]
    [InlineData("Enemy", UnitType.Spearman, Order.DefendOutside, 83.1f)]
    public void ADefenderStrikesAnAttackerInItsOwnGate(string sideName, UnitType type, Order order, float attackerX)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var attacker = drill.Spawn(side.Opponent, UnitType.Spearman, attackerX, -3.25f);
        // Sheltering keeps the attacker from taking up the fight, and pinning holds it in the
        // gate, so the defender has to come to it and find a spot to strike from.
        drill.Give(side.Opponent, Order.DefendInside);
        drill.Recruit(side, type, 1);
        drill.Give(side, order);

        drill.RunPinning(12, attacker);

        Assert.True(IsHurt(attacker));
    }

    [Theory]
    [InlineData("Friend", UnitType.Knight, UnitType.Knight, -3.75f)]
    [InlineData("Friend", UnitType.Spearman, UnitType.Knight, -3.25f)]
    [InlineData("Friend", UnitType.Knight, UnitType.Spearman, -3.25f)]
    [InlineData("Enemy", UnitType.Spearman, UnitType.Spearman, -3.75f)]
    [InlineData("Enemy", UnitType.Knight, UnitType.Knight, -3.25f)]
    [InlineData("Enemy", UnitType.Spearman, UnitType.Knight, -3.25f)]
    public void AnAttackerOnEitherDeepestBandIsKilledFromBeforeTheWall(
        string sideName, UnitType attackerType, UnitType defenderType, float postY)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var troop = drill.TroopOf(side.Opponent, attackerType);
        var attacker = drill.Spawn(side.Opponent, attackerType, side.GateX + 15 * side.Forward);
        // Near the deepest post of the band, against the wall: its lowest x before the player's castle, else its highest.
        var deepest = troop.Rules.Posts.LowestXAt(postY) + (side.IsFriend ? 0.05f : 0.15f);
        // For a knight before the player's castle at y -3.75 the lowest x is 20.6, so the aim is
        // 20.65 and the drawn post lies between 20.6 and 20.7.
        drill.DrawFirstPostNear(side.Opponent, attackerType, new(deepest, postY), within: 0.05f);
        // The attacker is alone in its troop, so slot 0 is its post. It must stand there before
        // the defender is recruited, or the fight could take place further out and prove nothing
        // about the wall.
        Assert.True(drill.Game.RunUntil(() => attacker.Position == troop.Posts[0], 30), $"{attacker.Position}");

        var defender = StrongRecruit(drill, side, defenderType);
        drill.Give(side, Order.DefendOutside);

        // It may come off its post to meet the defender, but no blow comes from within the wall.
        var fromTheWall = 0;
        // The handler reads the defender's position at the moment of each blow, because where the
        // defender stands when the fight is over says nothing of the earlier blows.
        attacker.Health!.Hurt += () => fromTheWall += Footsteps.WithinAWall(defender.Position) ? 1 : 0;

        Assert.True(drill.Game.RunUntil(() => attacker.IsDying, 30), $"{defender.Position}");
        Assert.Equal(0, fromTheWall);
    }

    [Theory]
    [InlineData("Friend", 30f, -2f, 29f)]
    [InlineData("Friend", 22.5f, -1.5f, 21.5f)]
    [InlineData("Friend", 22.5f, -2.75f, 23.5f)]
    [InlineData("Friend", 21.7f, -1.5f, 22.7f)]
    [InlineData("Friend", 20.7f, -3.75f, 21.7f)]
    [InlineData("Friend", 21.7f, -2f, null)]
    [InlineData("Enemy", 75f, -2f, 76f)]
    [InlineData("Enemy", 84.7f, -3.25f, 83.7f)]
    [InlineData("Enemy", 85.7f, -3.75f, 84.7f)]
    [InlineData("Enemy", 92f, -1.5f, 93f)]
    [InlineData("Enemy", 92f, -2f, null)]
    public void AUnitStrikesFromBeforeItsOpponentUnlessTheWallOrTheBoundStandsInTheWay(
        string sideName, float opponentX, float y, float? spotX)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        // With the troop orders of both sides removed, the knight moves only to fight. A spot that
        // cannot be reached therefore shows as a knight who never left his start.
        StandStill(drill, side.Opponent);
        var opponent = drill.Spawn(side.Opponent, UnitType.Archer, opponentX, y);
        opponent.Health!.TakeDamage(-100 * opponent.Health.MaxHealth);
        // The level is read after the top-up, since IsHurt compares with the maximum and would
        // miss a blow against an archer who holds far more than that.
        var health = opponent.Health.CurHealth;
        // The knight starts four units out on the field side, so he has to pass his opponent to
        // strike from the castle side. With a friend and an opponent at 30 he starts at 34 and
        // ends at 29; where the wall takes that spot, as at 22.5 and y -2.75, he stops on the near
        // side, at 23.5.
        var start = new Vector2(opponentX + 4 * side.Forward, y);
        var unit = drill.Spawn(side, UnitType.Knight, start.X, start.Y);

        drill.RunPinning(8, opponent);

        if (spotX is { } x)
        {
            Assert.Equal(new Vector2(x, y), unit.Position);
            // The sign of the difference gives the facing: an opponent at 30 seen from 29 gives 1,
            // so the attack clip to the right is expected.
            Assert.True(unit.IsPlaying(unit.Kind.Clips.Attack.Toward(opponentX - x)), "It faces away.");
            Assert.True(opponent.Health.CurHealth < health, "No blow landed.");
        }
        else
        {
            Assert.Equal(start, unit.Position);
        }
    }

    [Theory]
    [InlineData("Friend", UnitType.Knight)]
    [InlineData("Friend", UnitType.Spearman)]
    [InlineData("Enemy", UnitType.Knight)]
    [InlineData("Enemy", UnitType.Spearman)]
    public void AnAttackerWithinReachIsStruckThoughAnotherNearerOneWasOutOfReach(string sideName, UnitType type)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        // Only the attackers' side loses its troop orders; the recruit still needs his own to be
        // sent out.
        StandStill(drill, side.Opponent, both: false);

        // On the two deepest bands of posts, one beside the other, where once only the first could be struck.
        Vector2[] posts = side.IsFriend ? [new(21.75f, -3.48f), new(20.77f, -3.68f)] : [new(84.75f, -3.48f), new(85.73f, -3.68f)];
        Unit[] attackers = [.. posts.Select(post => drill.Spawn(side.Opponent, UnitType.Knight, post.X, post.Y))];
        StrongRecruit(drill, side, type);
        drill.Give(side, Order.DefendOutside);

        // Neither attacker can step towards the recruit, so both are hurt only if he finds a spot
        // against each of them within the time.
        drill.RunPinning(25, attackers);

        Assert.All(attackers, attacker => Assert.True(IsHurt(attacker)));
    }

    [Theory]
    [InlineData("Friend", Order.DefendInside)]
    [InlineData("Friend", Order.DefendOutside)]
    [InlineData("Enemy", Order.DefendInside)]
    [InlineData("Enemy", Order.DefendOutside)]
    public void TheAttackOrderSendsEveryKnightAndSpearmanToHisPostPastTheWallsCorner(string sideName, Order before)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var castle = drill.Battle[side].Castle;
        // The castle is topped up so that it outlasts the siege; its fall would cut the test
        // short.
        castle.TakeDamage(-100 * castle.MaxHealth);
        Unit[] besiegers =
        [
            drill.Spawn(side.Opponent, UnitType.Knight, side.GateX + 15 * side.Forward),
            drill.Spawn(side.Opponent, UnitType.Spearman, side.GateX + 15 * side.Forward),
        ];
        // The wave must be listed before its posts are drawn, hence the short run between spawning
        // and drawing.
        drill.Game.Run(0.4f);
        drill.DrawPostsAtOrBefore(side.Opponent, -3.5f);

        // ToList makes the recruiting happen once. Left lazy, the query would recruit six more
        // soldiers each time the army is enumerated below.
        var army = new[] { UnitType.Knight, UnitType.Spearman }.SelectMany(type => drill.Recruit(side, type, 3)).ToList();
        drill.Give(side, before);
        Assert.True(drill.Game.RunUntil(() => besiegers.All(unit => unit.Position.Y <= -3.5f), 15));
        // The soldiers get time to settle under the first order, so that the attack order sends
        // them out from their places there and not from the recruiting point.
        drill.Game.Run(10);
        drill.Give(side, Order.Attack);

        // A unit's slot is its index in the battle's list for its kind, looked up afresh because
        // deaths can shift it. Callers test IsDying first, as a unit missing from the list would
        // give index -1.
        bool OnPost(Unit unit) =>
            unit.Position == drill.TroopOf(side, unit.Kind.Type).Posts[Array.IndexOf(drill.Battle.Units[unit.Kind], unit)];
        Assert.True(drill.Game.RunUntil(() => army.All(unit => unit.IsDying || OnPost(unit)), 60));
        // Three of each type make six, so at most two may fall.
        Assert.True(army.Count(unit => !unit.IsDying) >= 4);
        Assert.All(besiegers, besieger => Assert.True(besieger.IsDying));
    }

    [Fact]
    public void NobodyEngagesUnderDefendInside()
    {
        using var drill = new Drill();
        var knight = drill.Spawn(Side.Friend, UnitType.Knight, 26);
        var enemy = drill.Spawn(Side.Enemy, UnitType.Knight, 32);
        drill.Give(Side.Friend, Order.DefendInside);

        // The first check catches the knight on his way home, turned from an enemy only six units
        // off; the second finds him idle at the place of a lone unit on the first line inside the
        // castle.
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
        // The opponent has to survive three knights for four seconds, or they would run on before
        // their positions are compared.
        opponent.TakeDamage(-100 * opponent.MaxHealth);
        Unit[] knights = [Knight(Side.Friend, 50), Knight(Side.Friend, 50), Knight(Side.Friend, 50)];
        game.Click("AttackButton");
        game.Run(4);

        Assert.Single(knights.DistinctBy(knight => knight.Position));
    }

    /// <summary>Leaves the units of one side, or of both, where they are put; the side sheltering takes up no fight.</summary>
    private static void StandStill(Drill drill, Side sheltering, bool both = true)
    {
        var orders = drill.Game.Scene.All<TroopOrder>()
            .Where(order => both || order.Owner.Parent!.Require<Troop>().Side == sheltering);
        // The query is lazy, so it is copied to a list first; removing orders while the scene is
        // still being searched could disturb the search.
        orders.ToList().ForEach(order => order.Remove());
        drill.Give(sheltering, Order.DefendInside);
    }

    /// <summary>A recruit who outlasts whatever it fights, so that only where it strikes from decides the fight.</summary>
    private static Unit StrongRecruit(Drill drill, Side side, UnitType type)
    {
        var unit = drill.Recruit(side, type, 1)[0];
        unit.Health!.TakeDamage(-100 * unit.Health.MaxHealth);
        return unit;
    }

    /// <summary>
    /// A unit topped up above its maximum does not count as hurt until it has lost the whole
    /// surplus, so tests with such units compare with an earlier reading or count blows.
    /// </summary>
    private static bool IsHurt(Unit unit) => unit.Health!.CurHealth < unit.Health.MaxHealth;
}
