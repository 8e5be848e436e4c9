/*
 * Checks that an army's units stand in the right lines under each order and regroup after deaths,
 * arrivals and changes of order. FirstLine holds the expected points for one to five units, Place
 * moves a point back by line and over to the right side and order, and AssertInPlace numbers the
 * lines across the troops from front to back. Positions are compared exactly, so a test must first
 * let the army finish walking.
 */
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Tests.Units.Common.Orders;

public sealed class FormationTests
{
    /// <summary>
    /// The order of the entries decides who stands in front. The striker has to stay last, because
    /// TypesOf drops the final entry for the enemy.
    /// </summary>
    private static readonly UnitType[] FrontToBack =
        [UnitType.Spearman, UnitType.Knight, UnitType.Archer, UnitType.Striker];

    /// <summary>The player's first line inside the castle, with one to five units on it.</summary>
    private static readonly (decimal X, float Y)[][] FirstLine =
    [
        [(15.75m, -1.75f)],
        [(16.375m, -1.375f), (15.125m, -2.125f)],
        [(17, -1), (15.75m, -1.75f), (14.5m, -2.5f)],
        [(17, -1), (16.1m, -1.5f), (15.4m, -2), (14.5m, -2.5f)],
        [(17, -1), (16.375m, -1.375f), (15.75m, -1.75f), (15.125m, -2.125f), (14.5m, -2.5f)],
    ];

    [Theory]
    [InlineData("Friend")]
    [InlineData("Enemy")]
    public void EveryTypeTakesTheLinesBehindTheTypesAheadOfIt(string sideName)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        foreach (var (type, count) in TypesOf(side).Zip([7, 14, 8, 6]))
        {
            drill.Recruit(side, type, count);
        }

        foreach (var order in new[] { Order.DefendOutside, Order.DefendInside })
        {
            drill.Give(side, order);
            drill.Game.Run(25);
            AssertInPlace(drill, side, order);
        }
    }

    [Theory]
    [InlineData("Friend", Order.DefendInside)]
    [InlineData("Enemy", Order.DefendOutside)]
    public void KnightsMoveUpToTheFrontLineWhenTheSpearmenDie(string sideName, Order order)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var spearmen = drill.Recruit(side, UnitType.Spearman, 12);
        var knight = drill.Recruit(side, UnitType.Knight, 1)[0];
        drill.Give(side, order);
        drill.Game.Run(20);
        Assert.Equal(Place(side, order, line: 3, FirstLine[0][0]), knight.Position);

        Array.ForEach(spearmen, Drill.Kill);
        drill.Game.Run(3);

        Assert.Equal(Place(side, order, line: 0, FirstLine[0][0]), knight.Position);
    }

    [Fact]
    public void KnightsMakeRoomOneDecisionAfterASpearmanHasArrived()
    {
        using var drill = new Drill();
        var knight = drill.Recruit(Side.Friend, UnitType.Knight, 1)[0];
        drill.Game.Run(15);
        var front = knight.Position;

        var spearman = drill.Recruit(Side.Friend, UnitType.Spearman, 1)[0];
        Assert.True(drill.Game.RunUntil(() => spearman.Position == front, 15));
        // The knight keeps the front place while the spearman walks up and for at least 0.2
        // seconds after they share it, and must have stepped back by 0.65.
        drill.Game.Run(0.2f);
        Assert.Equal(front, knight.Position);

        drill.Game.Run(0.45f);
        Assert.True(knight.Position.X < front.X);
    }

    [Theory]
    [InlineData("Friend", UnitType.Knight, true)]
    [InlineData("Friend", UnitType.Archer, false)]
    [InlineData("Enemy", UnitType.Knight, false)]
    public void OnlyThePlayersKnightsLoseTheirOffsetToTheOtherDefendOrder(string sideName, UnitType type, bool loses)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        // The spearman holds the first line, so the unit under test stands one line further back.
        drill.Recruit(side, UnitType.Spearman, 1);
        var unit = drill.Recruit(side, type, 1)[0];
        drill.Give(side, Order.DefendOutside);
        drill.Game.Run(20);
        var place = unit.Position;

        // Both orders are given with no step between them, so the order in force is the same as
        // before. Movement within half a second can then only come from what the brief change
        // reset.
        drill.Give(side, Order.DefendInside);
        drill.Give(side, Order.DefendOutside);

        Assert.Equal(loses, drill.Game.RunUntil(() => unit.Position != place, 0.5f));
    }

    [Theory]
    [InlineData("Friend", 1)]
    [InlineData("Friend", 2)]
    [InlineData("Enemy", 3)]
    public void EverybodyFindsTheirPlaceAfterAnyOrdersAndDeaths(string sideName, long seed)
    {
        using var drill = new Drill(seed);
        var side = Drill.SideNamed(sideName);
        // The same seed feeds the battle and these choices, so a failing case can be repeated.
        var chance = new RandomSource(seed);
        var order = Order.DefendOutside;
        for (var round = 1; round <= 24; round++)
        {
            var type = TypesOf(side)[chance.Next(0, TypesOf(side).Length)];
            var units = drill.Battle.Units[UnitKind.Of(side, type)];
            // The upper bound is exclusive, so anything from no losses to the whole troop can be
            // drawn.
            var losses = chance.Next(0, units.Length + 1);
            Array.ForEach(units[..losses], Drill.Kill);
            // Keeps a type at ten units at most: with seven units and three losses, four remain
            // and up to six join.
            drill.Recruit(side, type, chance.Next(0, 11 - (units.Length - losses)));
            drill.Give(side, order = (Order)chance.Next(0, 3));
            // Short runs let the next deaths and orders strike while units are still walking. Only
            // each fourth round waits long enough for everyone to arrive, which gives six checks
            // in 24 rounds.
            drill.Game.Run(chance.Between(0.4f, 9));
            if (round % 4 == 0)
            {
                drill.Game.Run(36);
                AssertInPlace(drill, side, order);
            }
        }
    }

    [Theory]
    [InlineData("Friend", 51, 50.9f)]
    [InlineData("Enemy", 55, 55.1f)]
    public void TheArmyAdvancesWhileEvenADiggerIsPastItsAdvancePoint(string sideName, float advanceX, float pastX)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        Unit[] army = [.. TypesOf(side).SelectMany(type => drill.Recruit(side, type, 1))];
        var digger = drill.Spawn(side.Opponent, UnitType.Digger, advanceX, y: 0);
        drill.Give(side, Order.DefendOutside);
        drill.RunPinning(20, digger);
        AssertInPlace(drill, side, Order.DefendOutside);

        // Standing exactly on the advance point does not draw the army out; a tenth of a unit
        // beyond it does.
        digger.Position = digger.Position with { X = pastX };
        drill.RunPinning(8, digger);
        Assert.All(army, unit => Assert.Equal(new Vector2(advanceX, -3), unit.Position));

        // The front line stays where it last was, but counts no more.
        Drill.Kill(digger);
        // The dead digger is held past the advance point, so the army's return must come from its
        // death and not from its position.
        drill.RunPinning(12, digger);
        AssertInPlace(drill, side, Order.DefendOutside);
    }

    private static UnitType[] TypesOf(Side side) => side.IsFriend ? FrontToBack : FrontToBack[..^1];

    private static Vector2 Place(Side side, Order order, int line, (decimal X, float Y) onFirstLine)
    {
        var x = onFirstLine.X - 1.2m * line;
        var inside = side.IsFriend ? x : 106.3m - x;
        var outside = side.IsFriend ? x + 21.2m : 85 - x;
        return new Vector2((float)(order == Order.DefendInside ? inside : outside), onFirstLine.Y);
    }

    private static void AssertInPlace(Drill drill, Side side, Order order)
    {
        var line = 0;
        IEnumerable<Vector2> NextLine(Unit[] units)
        {
            // The number is fixed before the lazy Select runs; reading the shared counter inside
            // the lambda would give the next line's number.
            var number = line++;
            return FirstLine[units.Length - 1].Select(point => Place(side, order, number, point));
        }

        foreach (var troop in TypesOf(side).Select(type => drill.TroopOf(side, type)))
        {
            // Building the array uses up this troop's line numbers before the next troop is looked
            // at. An empty troop yields no chunk and takes no line, which is why those behind it
            // move up.
            Vector2[] places = order == Order.Attack
                ? [.. troop.Units.Select((_, slot) => troop.Posts[slot])]
                : [.. troop.Units.Chunk(5).SelectMany(NextLine)];
            Assert.Equal(places, troop.Units.Select(unit => unit.Position));
        }
    }
}
