/*
 * Stages small fights at either castle's wall and checks every step the fighters take. Each test
 * makes its own drill, places attackers directly or through Besiege, gives the castle's side an
 * order, and hands the units to Watch. Watch runs the game with some units pinned in place and
 * returns one Footsteps for each watched unit, whose flags are then asserted. Tests also check
 * that a blow fell or a unit moved, since units that stand idle would raise no flag.
 */
using Korvu.Game.Tests.Units.Common.Fighting;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Tests.Units;

/// <summary>
/// The walls are solid on both castles: who is before a wall goes in through the gateway, nobody walks or strikes
/// through the masonry, and a fight at the wall settles.
/// </summary>
public sealed class CastleWallTests
{
    [Theory]
    [InlineData("Friend", 20.74f, -3.94f)]
    [InlineData("Enemy", 84.79f, -3.17f)]
    public void DefendInsideTakesEveryoneBeforeTheWallInThroughTheGateway(string sideName, float attackerX, float y)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var attacker = drill.Spawn(side.Opponent, UnitType.Knight, attackerX, y);

        // An arm's length beyond a corner attacker, where the wall has them strike from, and beside it.
        var spot = attackerX + side.Forward;
        Unit[] defenders =
        [
            drill.Spawn(side, UnitType.Spearman, spot, y),
            drill.Spawn(side, UnitType.Knight, spot, y + 0.3f),
            drill.Spawn(side, UnitType.Archer, spot + side.Forward, y + 0.6f),
        ];
        // All must start outside the wall. Being inside at the end, without having crossed its
        // face away from the gateway, then means they came in through the gateway.
        Assert.All(defenders, defender => Assert.False(side.Wall.Holds(defender.Position)));
        drill.Give(side, Order.DefendInside);

        // The attacker is put back at every step, so it stays at the corner and cannot follow the
        // defenders in.
        var steps = Watch(drill, 15, [attacker], defenders);

        Assert.All(steps, step => Assert.False(step.WentThroughAWall, $"{step.Unit.Kind} went through the wall."));
        Assert.All(defenders, defender => Assert.True(side.Wall.Holds(defender.Position), $"{defender.Position}"));
    }

    [Theory]
    [InlineData("Enemy", 83.89f, -2.78f)]
    [InlineData("Enemy", 83.1f, -2.2f)]
    [InlineData("Friend", 22.45f, -2.78f)]
    [InlineData("Friend", 23.3f, -2.2f)]
    public void ABesiegerAndADefenderWhoMeetAtTheWallStandAndSwingUntilOneFalls(string sideName, float x, float y)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var besieger = Besiege(drill, side, UnitType.Knight, new(x, y));
        var defender = drill.Recruit(side, UnitType.Knight, 1)[0];
        drill.Give(side, Order.DefendOutside);

        var steps = Watch(drill, 30, [], [besieger, defender], () => besieger.IsDying || defender.IsDying);

        Assert.True(besieger.IsDying || defender.IsDying, $"{besieger.Position} {defender.Position}");
        // Both must be hurt: a fight in which one side never lands a blow would also end in a
        // death.
        Assert.All([besieger, defender], unit => Assert.True(IsHurt(unit)));
        Assert.All(steps, step => Assert.False(step.TurnedWithBlows || step.TurnedWithoutBlows, $"{step.Unit.Kind}"));
    }

    [Theory]
    [InlineData("Enemy", 83.96f, -2.53f, 82.32f, -1.78f)]
    [InlineData("Friend", 22.34f, -2.53f, 23.98f, -1.78f)]
    public void ADefenderBetweenTwoAttackersKeepsToOneOfThem(string sideName, float x1, float y1, float x2, float y2)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        Unit[] attackers =
            [drill.Spawn(side.Opponent, UnitType.Knight, x1, y1), drill.Spawn(side.Opponent, UnitType.Knight, x2, y2)];
        var defender = drill.Recruit(side, UnitType.Spearman, 1)[0];
        // Negative damage adds health, so the defender can outlast two attackers for the whole
        // time. Footsteps stops following a dying unit, and an early death would hide any
        // wavering.
        defender.Health!.TakeDamage(-100 * defender.Health.MaxHealth);
        drill.Give(side, Order.DefendOutside);

        var steps = Watch(drill, 20, attackers, [defender]);

        // A defender who never fought would not turn either, so a blow on one of the two is
        // required first.
        Assert.Contains(attackers, IsHurt);
        Assert.False(steps[0].TurnedWithoutBlows || steps[0].TurnedWithBlows, "It wavered.");
    }

    [Theory]
    [InlineData("Friend", UnitType.Knight, -3.57f)]
    [InlineData("Friend", UnitType.Spearman, -3.2f)]
    [InlineData("Enemy", UnitType.Knight, -3.57f)]
    [InlineData("Enemy", UnitType.Spearman, -3.2f)]
    public void ABesiegerWhoLeavesItsCornerPostToMeetDefendersStaysBeforeTheWall(
        string sideName, UnitType type, float y)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var corner = new Vector2(drill.TroopOf(side.Opponent, type).Rules.Posts.LowestXAt(y) + 0.1f, y);
        var besieger = Besiege(drill, side, type, corner);
        besieger.Health!.TakeDamage(-100 * besieger.Health.MaxHealth);
        // This query is lazy: the two knights and two spearmen are recruited only when it is
        // spread into the call to Watch, after the order is given. Going through it a second time
        // would recruit four more.
        var defenders = new[] { UnitType.Knight, UnitType.Spearman }.SelectMany(kind => drill.Recruit(side, kind, 2));
        drill.Give(side, Order.DefendOutside);

        var steps = Watch(drill, 20, [], [besieger, .. defenders]);

        // Shows that the besieger did leave its post; had it stayed, the check on the wall would
        // prove little.
        Assert.NotEqual(drill.TroopOf(side.Opponent, type).Posts[0], besieger.Position);
        Assert.All(steps, step => Assert.False(step.WentThroughAWall, $"{step.Unit.Kind} went through the wall."));
    }

    [Theory]
    [InlineData("Enemy", UnitType.Knight, -2.25f)]
    [InlineData("Enemy", UnitType.Spearman, -2.75f)]
    [InlineData("Friend", UnitType.Knight, -2.25f)]
    [InlineData("Friend", UnitType.Spearman, -2.75f)]
    public void DefendersOnTheirWayOutStrikeBesiegersBeforeTheWallFromBeforeIt(string sideName, UnitType type, float y)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var troop = drill.TroopOf(side.Opponent, UnitType.Knight);
        var besieger = Besiege(drill, side, UnitType.Knight, new(troop.Rules.Posts.LowestXAt(y) + 0.1f, y));
        Unit[] defenders = [.. drill.Recruit(side, type, 2), .. drill.Recruit(side, UnitType.Knight, 1)];
        var fromWithinTheWall = 0;
        // At each blow this counts every defender then within the wall, not only the one who
        // struck, so zero is a strict demand. Points in the gate lanes do not count as within.
        besieger.Health!.Hurt += () =>
            fromWithinTheWall += defenders.Count(defender => Footsteps.WithinAWall(defender.Position));
        drill.Give(side, Order.Attack);

        var steps = Watch(drill, 20, [besieger], defenders, () => IsHurt(besieger));

        Assert.True(IsHurt(besieger));
        Assert.Equal(0, fromWithinTheWall);
        Assert.All(steps, step => Assert.False(step.WentThroughAWall, $"{step.Unit.Kind} went through the wall."));
    }

    /// <summary>An attacker that has come to its post before one side's castle, near a point.</summary>
    private static Unit Besiege(Drill drill, Side side, UnitType type, Vector2 post)
    {
        var castle = drill.Battle[side].Castle;
        // Adds health to the castle, so that it can stand through the siege.
        castle.TakeDamage(-100 * castle.MaxHealth);
        var besieger = drill.Spawn(side.Opponent, type, side.GateX + 15 * side.Forward, post.Y);
        drill.Game.Run(0.4f);
        // The post is drawn only after the game has run a moment with the besieger in it. It may
        // lie up to 0.05 from the point asked for, so the wait below compares with Posts[0] and
        // not with the argument.
        drill.DrawFirstPostNear(side.Opponent, type, post, within: 0.05f);
        var troop = drill.TroopOf(side.Opponent, type);
        Assert.True(drill.Game.RunUntil(() => besieger.Position == troop.Posts[0], 30), $"{besieger.Position}");
        return besieger;
    }

    /// <summary>Lets time pass, puts some units back at every step, and follows the steps of others.</summary>
    private static Footsteps[] Watch(
        Drill drill, float seconds, Unit[] pinned, IEnumerable<Unit> watched, Func<bool>? until = null)
    {
        // Reads the units once and keeps their order, so steps[0] belongs to the first unit
        // watched. Each Footsteps starts from where its unit stands now.
        Footsteps[] steps = [.. watched.Select(unit => new Footsteps(unit))];
        drill.RunPinning(
            seconds, pinned, () => Array.ForEach(steps, footsteps => footsteps.Watch()), until ?? (() => false));
        return steps;
    }

    /// <summary>
    /// Health raised above MaxHealth would hide a blow here.
    /// </summary>
    private static bool IsHurt(Unit unit) => unit.Health!.CurHealth < unit.Health.MaxHealth;
}
