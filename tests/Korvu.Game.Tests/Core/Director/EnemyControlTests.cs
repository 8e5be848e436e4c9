/*
 * Follows the enemy's orders through long stretches of battle, in a first level without attacks
 * and a second with waves. RunUntilOrder steps the game until an order is active and fails after a
 * time limit, so each call also checks how soon the order comes.
 */
using Korvu.Game.Core;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Tests.Core.Director;

public sealed class EnemyControlTests : IDisposable
{
    private static readonly UnitKind Knight = UnitKind.Enemy(UnitType.Knight);

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void InTheFirstLevelTheEnemyKeepsToItsCapsAndNeverAttacks()
    {
        var battle = game.StartBattle(1);
        game.Run(60);
        Assert.Equal((4, Order.DefendInside), (battle.Units.AllEnemies.Length, battle.Enemy.Orders.Active));

        // The fifth unit is enough to bring the enemy outside, but in this level not to make it
        // attack within 120 seconds.
        battle.Barracks.Spawn(Knight, new(125, -4));
        Assert.False(game.RunUntil(() => battle.Enemy.Orders.Active == Order.Attack, 120));
        Assert.Equal(Order.DefendOutside, battle.Enemy.Orders.Active);
    }

    [Fact]
    public void AWaveComesAfterTheLevelsWaitWithNoReinforcementsAndOneWipedOutEarlyIsFollowedAtOnce()
    {
        var battle = game.StartBattle(2);
        var postDraws = 0;
        battle.Enemy.Orders.NewPostsWanted += () => postDraws++;
        RunUntilOrder(battle, Order.DefendOutside, 16);
        var formedUp = game.Scene.Time;
        Assert.Equal(5, battle.Units.AllEnemies.Length);

        RunUntilOrder(battle, Order.Attack, 100);
        Assert.Equal(90, game.Scene.Time - formedUp, 0.05f);

        // One knight is left, and a count that is still 1 after 21 seconds shows that the loss is
        // not made up.
        battle.Units[Knight][0].Health!.TakeDamage(1000);
        game.Run(21);
        Assert.Equal((1, 1), (battle.Barracks.CountOf(Knight), postDraws));

        Array.ForEach(battle.Units.AllAttackingEnemies, unit => unit.Health!.TakeDamage(1000));
        RunUntilOrder(battle, Order.DefendInside, 1);
        // The limit of 21 seconds is far below the 90 of the first wait, so the next wave cannot
        // have waited that long.
        RunUntilOrder(battle, Order.Attack, 21);
        Assert.Equal(2, postDraws);
    }

    private void RunUntilOrder(Battlefield battle, Order order, float seconds) =>
        Assert.True(game.RunUntil(() => battle.Enemy.Orders.Active == order, seconds), $"no {order} in {seconds} s");
}
