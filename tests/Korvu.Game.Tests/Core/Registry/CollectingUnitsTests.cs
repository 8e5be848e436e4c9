/*
 * Runs a level 1 battle and reads the unit registry at 0.9 seconds, when it is still empty, and at
 * 3.4 seconds, when a knight precedes a digger and one enemy counts as attacking.
 */
using Korvu.Game.Units;

namespace Korvu.Game.Tests.Core.Registry;

public sealed class CollectingUnitsTests
{
    [Fact]
    public void TheRegistryIsEmptyForASecondAndThenListsWhoHasCome()
    {
        using var game = new TestGame();
        var units = game.StartBattle(1).Units;

        game.Run(0.9f);
        Assert.Empty(units.AllEnemies);

        game.Run(2.5f);
        Assert.Equal([UnitType.Knight, UnitType.Digger], units.AllEnemies.Select(unit => unit.Kind.Type));
        Assert.Single(units.AllAttackingEnemies);
        Assert.Single(units[UnitKind.Friend(UnitType.CastleArcher)]);
        Assert.Equal(2, units.CounterToInstantiateFriendUnits);
    }
}
