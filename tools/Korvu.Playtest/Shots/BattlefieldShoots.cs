using Korvu.Game.Core;
using Korvu.Game.Core.Director;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Modes;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Upgrades.Flags;
using Korvu.Harness;
using Korvu.Playtest.Bench;

namespace Korvu.Playtest.Shots;

/// <summary>The field: a crowd in each landscape, the online dress, and each castle from muster to fall.</summary>
internal static class BattlefieldShoots
{
    private static readonly (UnitType Type, int Count)[] Host =
        [(UnitType.Spearman, 5), (UnitType.Knight, 10), (UnitType.Archer, 5), (UnitType.Striker, 2)];

    public static IEnumerable<Shoot> All =>
    [
        Crowd("field", level: 5),
        Crowd("desert", level: 15),
        Crowd("snow", level: 25),
        new("online", Online),
        .. Side.Both.Select(Castle),
    ];

    private static Shoot Crowd(string landscape, int level) => new($"crowd-{landscape}", (game, snap) =>
    {
        _ = new LargestBattle(game, level: level);
        snap("fighting");
    });

    private static void Online(ScratchGame game, Action<string> snap)
    {
        var flags = new CastleFlags(game.Saves);
        for (var ad = 0; ad < CastleFlags.AdsToOpen; ad++)
        {
            flags.CountAd(Country.Brazil);
        }

        flags.Apply(Country.Brazil);
        game.Session.Mode = GameMode.Online;
        game.Open(SceneNames.Battle);
        game.Scene.Camera.X = 31;
        game.Run(16);
        snap("camp-and-flag");
    }

    private static Shoot Castle(Side side) => new($"castle-{side}".ToLowerInvariant(), (game, snap) =>
    {
        game.SetTiers(stat => stat.TopTier);
        game.OpenLevelsUpTo(28);
        game.StartBattle(28);
        var battle = game.The<Battlefield>();
        game.The<EnemyControl>().Remove();
        void Watch(Order order, float seconds, float beyondGate, string moment)
        {
            battle[side].Orders.Give(order);
            game.Scene.Camera.X = side.GateX + beyondGate * side.Forward;
            game.Run(seconds);
            snap(moment);
        }

        Muster(battle, side, beyondGate: -10);
        Watch(Order.DefendInside, seconds: 20, beyondGate: -6, "1-inside");
        Watch(Order.DefendOutside, seconds: 3, beyondGate: 0, "2-gate-open");
        Watch(Order.DefendOutside, seconds: 8, beyondGate: 8, "3-outside");
        Watch(Order.DefendInside, seconds: 12, beyondGate: 0, "4-gate-shut");

        // The castle is made to outlast the siege until every post is taken.
        var (castle, besiegers) = (battle[side].Castle, battle[side.Opponent].Orders);
        castle.TakeDamage(-10 * castle.MaxHealth);
        Muster(battle, side.Opponent, beyondGate: 48);
        besiegers.Give(Order.Attack);
        besiegers.AssignXAndYValues();
        Watch(Order.DefendInside, seconds: 7, beyondGate: 4, "5-siege");

        castle.TakeDamage(castle.CurHealth);
        castle.CheckForDeathState();
        Watch(Order.DefendInside, seconds: 0.15f, beyondGate: 0, "6-blast");
        Watch(Order.DefendInside, seconds: 0.6f, beyondGate: 0, "7-fall");
        Watch(Order.DefendInside, seconds: 1.8f, beyondGate: 0, "8-ruin");
    });

    private static void Muster(Battlefield battle, Side side, float beyondGate)
    {
        foreach (var (type, count) in Host.Where(troop => side.IsFriend || troop.Type != UnitType.Striker))
        {
            for (var i = 0; i < count; i++)
            {
                var x = side.GateX + (beyondGate - 0.4f * i) * side.Forward;
                battle.Barracks.Spawn(UnitKind.Of(side, type), new Vector2(x, -1 - i % 3));
            }
        }
    }
}
