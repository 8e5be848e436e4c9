/*
 * Follows diggers through their round of walking to a spot, digging, carrying the bag home and
 * paying, and through what breaks that round: death, orders and spent deposits. Apart from the
 * first test, which needs the free diggers that Drill dismisses, the tests share one drill field
 * per case. They spawn diggers at chosen points, run until a condition holds or time is up, and
 * read position, clip, bag and gold.
 */
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Units.Diggers;

namespace Korvu.Game.Tests.Units.Diggers;

public sealed class DiggerTests : IDisposable
{
    private readonly Drill drill = new();

    private TestGame Game => drill.Game;

    private int Gold => drill.Battle.Gold.TotalMoneyAmount;

    public void Dispose() => drill.Dispose();

    /// <summary>
    /// The second check allows for 120 to 200 gold more in the next minute, which leaves room for
    /// the seeds to differ, while the first sum must be exact.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheTwoFreeDiggersHavePaidByThirtySecondsAndGoOnPaying(int seed)
    {
        using var game = new TestGame(seed);
        var gold = game.StartBattle(1).Gold;

        game.Run(30);
        Assert.Equal(140, gold.TotalMoneyAmount);

        game.Run(60);
        Assert.InRange(gold.TotalMoneyAmount, 260, 340);
    }

    [Theory]
    [InlineData("Friend", 25, 29, "DiggingRightFriendDigger")]
    [InlineData("Enemy", 81, 78, "DiggingLeftEnemyDigger")]
    public void ALoneDiggerDigsOnFirstArrivalWhereverTheTicksFall(
        string sideName, float from, float spot, string clip)
    {
        var side = Drill.SideNamed(sideName);
        drill.Give(side, Order.DefendOutside);
        // Moves the start by a twentieth each round, from 0 to 0.75, so that arrival falls
        // differently between the steps.
        for (var phase = 0; phase < 16; phase++)
        {
            var digger = drill.Spawn(side, UnitType.Digger, from + phase * 0.05f, -1);
            Assert.True(Game.RunUntil(() => digger.Position == new Vector2(spot, -1), 3));
            // The wait looks for the clip to stop and must time out, so the digger has to keep
            // digging for the whole half second.
            Assert.False(Game.RunUntil(() => !digger.IsPlaying(clip), 0.5f));
            // The digger has to die before the next round, or it would still hold the spot its
            // successor is meant to reach.
            Drill.Kill(digger);
            Game.Run(0.5f);
        }
    }

    /// <summary>
    /// From x 30 the spots at 29 and 31 are equally far. The first digger takes 31 and frees it by
    /// dying; then another takes and frees 29, which makes 29 the latest to fall free and the next
    /// choice.
    /// </summary>
    [Fact]
    public void OfTwoEquallyNearSpotsADiggerTakesTheOneThatFellFreeLast()
    {
        Vector2 SpotChosenFromTheMiddle()
        {
            var digger = drill.Spawn(Side.Friend, UnitType.Digger, 30, -1);
            Game.RunUntil(() => digger.IsDigging, 1);
            Drill.Kill(digger);
            Game.Run(0.5f);
            // A dead digger does not move on, so its position still tells which spot it had taken.
            return digger.Position;
        }

        Assert.Equal(new Vector2(31, -1), SpotChosenFromTheMiddle());

        var passing = drill.Spawn(Side.Friend, UnitType.Digger, 28, -1);
        Game.Run(1);
        Drill.Kill(passing);
        Game.Run(0.5f);
        Assert.Equal(new Vector2(29, -1), SpotChosenFromTheMiddle());
    }

    /// <summary>
    /// Gold is the friendly side's purse, so an enemy digger's delivery leaves it at 100, while a
    /// friendly bag of 20 makes it 120.
    /// </summary>
    [Theory]
    [InlineData("Friend", 18, 17, 24, 20)]
    [InlineData("Enemy", 90, 91, 82, 0)]
    public void UnderDefendInsideDiggersWithinWaitInARowAndThoseOutsideMineOn(
        string sideName, float firstX, float secondX, float dropX, int pay)
    {
        var side = Drill.SideNamed(sideName);
        drill.Give(side, Order.DefendInside);
        var inside = drill.Recruit(side, UnitType.Digger, 2);
        var outside = drill.Spawn(side, UnitType.Digger, side.GateX, -1.5f);

        Assert.True(Game.RunUntil(() => BagOf(outside) == 20, 15));
        Assert.True(Game.RunUntil(() => BagOf(outside) == 0, 3));
        // This has to be read right after the bag empties, while the digger still stands at the
        // point where it paid.
        Assert.Equal((new Vector2(dropX, -1.5f), 100 + pay), (outside.Position, Gold));
        Assert.True(Game.RunUntil(() => outside.IsDigging, 3));
        Assert.Equal([new(firstX, -0.4f), new(secondX, -0.4f)], inside.Select(digger => digger.Position));

        drill.Give(side, Order.Attack);
        Assert.True(Game.RunUntil(() => inside[0].Position.X == side.GateX, 3));
        Assert.InRange(inside[0].Position.Y, -1.8f, -1.2f);
    }

    /// <summary>
    /// The digger is killed just short of x 24, where a friendly bag is paid out. Setting it down
    /// on that very point afterwards shows that a dying digger does not pay even there.
    /// </summary>
    [Fact]
    public void ADyingDiggerTakesNoStepAndPaysNothing()
    {
        var digger = drill.Spawn(Side.Friend, UnitType.Digger, 28, -1);
        Assert.True(Game.RunUntil(() => digger.Position.X < 24.1f, 15));

        Drill.Kill(digger);
        var place = digger.Position;
        Game.Run(0.5f);
        Assert.Equal(place, digger.Position);

        digger.Position = new Vector2(24, -1.5f);
        Game.Run(1);
        Assert.Equal(100, Gold);
    }

    [Fact]
    public void ADiggerKilledAtWorkFallsTheWayItFacedAndGainsNothingMore()
    {
        var digger = drill.Spawn(Side.Friend, UnitType.Digger, 32, -1);
        Assert.True(Game.RunUntil(() => BagOf(digger) > 0, 3));
        Game.Run(1);

        Drill.Kill(digger);
        var bag = BagOf(digger);
        Game.Run(0.2f);
        Assert.True(digger.IsPlaying("DeathLeftFriendDigger"));
        Game.Run(3);
        Assert.Equal(bag, BagOf(digger));
    }

    /// <summary>
    /// A stock of 1 is soon gone, yet the purse rises from 100 to 120, so the digger still brings
    /// home a full bag of 20. The first deposit in the scene has to be the one nearest to x 28, or
    /// it would not vanish.
    /// </summary>
    [Fact]
    public void WhenADepositRunsOutItsDiggerFillsItsBagAndMovesOn()
    {
        var digger = drill.Spawn(Side.Friend, UnitType.Digger, 28, -1);
        var deposit = Game.Scene.All<ChangeSpriteOre>().First();
        deposit.Stock = 1;

        Assert.True(Game.RunUntil(() => !deposit.Exists, 4));
        Assert.True(Game.RunUntil(() => Gold == 120, 15));
        Assert.True(Game.RunUntil(() => digger.IsDigging, 5));
        Assert.Equal(new Vector2(34, -4), digger.Position);
    }

    /// <summary>
    /// One digger loses its goal halfway and must stop short of the spot at x 29; the other never
    /// has a goal. Both have to idle rather than play a walking clip on the spot.
    /// </summary>
    [Fact]
    public void WithNoSpotLeftDiggersStayWhereTheyAre()
    {
        var onItsWay = drill.Spawn(Side.Friend, UnitType.Digger, 25, -1);
        Game.Run(0.5f);
        foreach (var deposit in Game.Scene.All<ChangeSpriteOre>())
        {
            deposit.Owner.Remove();
        }

        var newcomer = drill.Spawn(Side.Friend, UnitType.Digger, 50, -3);
        Game.Run(3);

        Assert.InRange(onItsWay.Position.X, 25.5f, 28.5f);
        Assert.InRange(newcomer.Position.X, 49, 50);
        Assert.All([onItsWay, newcomer], digger => Assert.True(digger.IsPlaying("IdleFriendDigger")));
    }

    private static int BagOf(Unit digger) => digger.Owner.Require<AddingMoneyByDiggers>().MoneyInTheBag;
}
