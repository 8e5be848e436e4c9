using Korvu.Game.Core;
using Korvu.Game.Units.Common;
using Korvu.Playtest.Bench;

namespace Korvu.Playtest.Shots;

/// <summary>The field itself: a crowd in each landscape, and each castle from its gate's opening to its fall.</summary>
internal static class BattlefieldShoots
{
    public static IEnumerable<Shoot> All =>
    [
        Crowd("field", level: 5),
        Crowd("desert", level: 15),
        Crowd("snow", level: 25),
        .. Side.Both.Select(Castle),
    ];

    private static Shoot Crowd(string landscape, int level) => new($"crowd-{landscape}", (game, snap) =>
    {
        _ = new LargestBattle(game, level: level);
        snap("fighting");
    });

    private static Shoot Castle(Side side) => new($"castle-{side}".ToLowerInvariant(), (game, snap) =>
    {
        game.BuyUpgrades(stat => stat.TopTier);
        game.StartBattle(25);
        var field = game.Scene.All<Battlefield>().Single();
        game.Scene.Camera.X = side.GateX;
        game.Run(2.5f);
        snap("1-gate-shut");

        // The enemy mans its walls by itself for as long as it has only a few soldiers.
        field.Friend.Orders.Give(Order.DefendInside);
        game.Run(7);
        Muster(field, side.Opponent, x: side.GateX + 7 * side.Forward);
        game.Run(1);
        snap("2-wall-archers");

        field.Friend.Orders.Give(Order.Attack);
        Muster(field, side, x: side.GateX - 2 * side.Forward);
        game.Run(1);
        snap("3-gate-open");

        var castle = field[side].Castle;
        castle.TakeDamage(castle.CurHealth);
        castle.CheckForDeathState();
        for (var moment = 1; moment <= 3; moment++)
        {
            game.Run(0.4f * moment);
            snap($"4-fall-{moment}");
        }
    });

    private static void Muster(Battlefield field, Side side, float x)
    {
        for (var lane = 0; lane >= -4; lane--)
        {
            field.Barracks.Spawn(UnitKind.Of(side, UnitType.Knight), new Vector2(x, lane));
        }
    }
}
