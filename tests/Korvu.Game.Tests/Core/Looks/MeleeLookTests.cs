/*
 * Checks two things seen in a melee: that knights fighting one opponent end up on the same spot,
 * and that the numbers of blows on one point stay apart.
 */
using Korvu.Game.Core.Combat;
using Korvu.Game.Units;

namespace Korvu.Game.Tests.Core.Looks;

public sealed class MeleeLookTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void KnightsWhoShareAnOpponentStandOnOneSpot()
    {
        var battle = game.StartBattle(3);
        Unit Knight(Side side, float x) => battle.Barracks.Spawn(UnitKind.Of(side, UnitType.Knight), new(x, -2));
        var opponent = Knight(Side.Enemy, 52).Health!;
        opponent.TakeDamage(-100 * opponent.MaxHealth);
        Unit[] knights = [Knight(Side.Friend, 50), Knight(Side.Friend, 50), Knight(Side.Friend, 50)];
        game.Click("AttackButton");
        game.Run(4);

        // DistinctBy compares exact positions, so even a tiny offset between two knights fails.
        Assert.Single(knights.DistinctBy(knight => knight.Position));
    }

    [Fact]
    public void TheNumbersOfManyBlowsOnOnePointDoNotCoverEachOther()
    {
        var popups = game.StartBattle(3).Popups;
        for (var blow = 0; blow < 20; blow++)
        {
            popups.Show(45, Side.Enemy, position: new(50, -2), blow: new(51, -1));
            game.Step();
        }

        AssertApart(game.Scene.All<DamagePopup>().Select(popup => popup.NumberPosition), by: 0.25f);
    }

    /// <summary>
    /// Each place is compared with all of them, itself included at distance 0, so exactly one match
    /// means that no other is nearer than the given distance. An empty sequence would pass.
    /// </summary>
    private static void AssertApart(IEnumerable<Vector2> places, float by) =>
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < by));
}
