/*
 * Lands twenty blows on one point, one in each step, and checks that all their numbers are still
 * there and lie at least 0.25 apart.
 */
using Korvu.Game.Core.Combat;
using Korvu.Game.Units;

namespace Korvu.Game.Tests.Core.Combat;

public sealed class DamagePopupsTests
{
    [Fact]
    public void TheNumbersOfManyBlowsOnOnePointDoNotCoverEachOther()
    {
        const int Blows = 20;
        using var game = new TestGame();
        var popups = game.StartBattle(3).Popups;
        for (var blow = 0; blow < Blows; blow++)
        {
            popups.Show(45, Side.Enemy, position: new(50, -2), blow: new(51, -1));
            game.Step();
        }

        var places = game.Scene.All<DamagePopup>().Select(popup => popup.NumberPosition).ToArray();
        Assert.Equal(Blows, places.Length);
        // Each place finds itself at distance 0, so a single match means that it has no close
        // neighbour.
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 0.25f));
    }
}
