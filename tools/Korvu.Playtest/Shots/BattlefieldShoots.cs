/*
 * Stages battles on the field and pictures them at chosen moments of game time. The siege scripts
 * open a battle, place units through its barracks, give orders, let the game run for some seconds
 * and snap. The two fights at the wall share their preparation: Siege hands back an emptied
 * battle, besiegers are spawned into it, and DrawPosts settles where they stand before any
 * defender appears. Scripts that serve both sides measure distance from a side's gate along its
 * Forward, so the same numbers work for either.
 */
using Korvu.Game.Core;
using Korvu.Game.Core.Director;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Modes;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Units.Common.Troops;
using Korvu.Game.Upgrades.Flags;
using Korvu.Harness;
using Korvu.Playtest.Bench;

namespace Korvu.Playtest.Shots;

/// <summary>The field: a crowd in each landscape, the online dress, and each castle from muster to fall.</summary>
internal static class BattlefieldShoots
{
    private static readonly (UnitType Type, float Y)[] CornerWave =
        [(UnitType.Knight, -3.8f), (UnitType.Spearman, -3.2f), (UnitType.Knight, -2.6f)];

    private static readonly (UnitType Type, float Y)[] GateWave = [(UnitType.Knight, -2.3f), (UnitType.Knight, -2.8f)];

    private static readonly (UnitType Type, int Count)[] Host =
        [(UnitType.Spearman, 5), (UnitType.Knight, 10), (UnitType.Archer, 5), (UnitType.Striker, 2)];

    public static IEnumerable<Shoot> All =>
    [
        Crowd("field", level: 5),
        Crowd("desert", level: 15),
        Crowd("snow", level: 25),
        new("online", Online),
        .. Side.Both.Select(Castle),
        .. Side.Both.Select(Corner),
        new("gate-enemy", GateFight),
    ];

    private static Shoot Crowd(string landscape, int level) => new($"crowd-{landscape}", (game, snap) =>
    {
        // The constructor does all the work of bringing the battle to the state pictured, so the
        // object itself is dropped.
        _ = new LargestBattle(game, level: level);
        snap("fighting");
    });

    private static void Online(ScratchGame game, Action<string> snap)
    {
        var flags = new CastleFlags(game.Saves);
        // The count has to reach CastleFlags.AdsToOpen before the flag is applied below.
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
        // With the enemy's director gone, the orders given to either side come from this script.
        game.The<EnemyControl>().Remove();
        // Gives the order and places the camera before time passes, so the picture shows the field
        // after that many seconds. Waits add up from call to call: "3-outside" comes 3 + 8 = 11
        // seconds after the first order to defend outside.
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
        // Negative damage adds health instead of taking it, here ten times the maximum.
        castle.TakeDamage(-10 * castle.MaxHealth);
        Muster(battle, side.Opponent, beyondGate: 48);
        besiegers.Give(Order.Attack);
        besiegers.AssignXAndYValues();
        Watch(Order.DefendInside, seconds: 7, beyondGate: 4, "5-siege");

        // The health is read at this moment because the boost and the siege leave it at no fixed
        // figure.
        castle.TakeDamage(castle.CurHealth);
        castle.CheckForDeathState();
        // The waits follow on from each other, so the three pictures fall 0.15, 0.75 and 2.55
        // seconds after the death check.
        Watch(Order.DefendInside, seconds: 0.15f, beyondGate: 0, "6-blast");
        Watch(Order.DefendInside, seconds: 0.6f, beyondGate: 0, "7-fall");
        Watch(Order.DefendInside, seconds: 1.8f, beyondGate: 0, "8-ruin");
    });

    /// <summary>
    /// A few besiegers on the posts nearest the wall's front corner, the defenders who come out to them, and the same
    /// defenders called back in while the fight goes on.
    /// </summary>
    private static Shoot Corner(Side side) => new($"corner-{side}".ToLowerInvariant(), (game, snap) =>
    {
        var battle = Siege(game, side);
        var field = side.GateX + 12 * side.Forward;
        foreach (var (type, y) in CornerWave)
        {
            battle.Barracks.Spawn(UnitKind.Of(side.Opponent, type), new Vector2(field, y));
        }

        // Settled before the defenders are spawned, so that the besiegers' fighting posts lie at y
        // = -3 or lower when the sortie begins.
        DrawPosts(game, side.Opponent, post => post.Y <= -3);
        game.Run(6);
        snap("1-besieged");
        foreach (var type in (UnitType[])[UnitType.Knight, UnitType.Spearman, UnitType.Knight])
        {
            // All three start on one spot, 6 behind their own gate, and are there before the order
            // to go outside is given.
            battle.Barracks.Spawn(UnitKind.Of(side, type), new Vector2(side.GateX - 6 * side.Forward, -1.5f));
        }

        battle[side].Orders.Give(Order.DefendOutside);
        game.Run(2.4f);
        snap("2-sortie");
        game.Run(1.2f);
        snap("3-struck");
        // The recall comes 2.4 + 1.2 = 3.6 seconds into the sortie; the remaining pictures follow
        // 0.8, 2.0 and 4.5 seconds after it.
        battle[side].Orders.Give(Order.DefendInside);
        game.Run(0.8f);
        snap("4-called-in");
        game.Run(1.2f);
        snap("5-gateway");
        game.Run(2.5f);
        snap("6-inside");
    });

    /// <summary>The player's besiegers on posts beside the enemy's gateway, and the defenders who meet them.</summary>
    private static void GateFight(ScratchGame game, Action<string> snap)
    {
        var battle = Siege(game, Side.Enemy);
        foreach (var (type, y) in GateWave)
        {
            battle.Barracks.Spawn(UnitKind.Friend(type), new Vector2(Side.Enemy.GateX - 12, y));
        }

        // Both ends of the band count as fitting, and the wave's own heights of -2.3 and -2.8 lie
        // within it.
        DrawPosts(game, Side.Friend, post => post.Y is <= -2 and >= -3);
        game.Run(6);
        foreach (var type in (UnitType[])[UnitType.Knight, UnitType.Spearman])
        {
            battle.Barracks.Spawn(UnitKind.Enemy(type), new Vector2(Side.Enemy.GateX + 6, -1.5f));
        }

        battle[Side.Enemy].Orders.Give(Order.DefendOutside);
        game.Run(2.2f);
        snap("1-meet");
        game.Run(1.5f);
        snap("2-swing");
    }

    /// <summary>A battle with nobody on the field, no director nor spawning, and a castle that outlasts it.</summary>
    private static Battlefield Siege(ScratchGame game, Side side)
    {
        game.SetTiers(stat => stat.TopTier / 2);
        game.OpenLevelsUpTo(12);
        game.StartBattle(12);
        var battle = game.The<Battlefield>();
        game.The<EnemyControl>().Remove();
        // The matches are copied to a list first, so that nothing is removed from the scene while
        // it is still being searched.
        game.Scene.All<Spawning>().ToList().ForEach(spawning => spawning.Remove());
        game.Step();
        game.Scene.All<Unit>().ToList().ForEach(unit => unit.Owner.Remove());
        var castle = battle[side].Castle;
        castle.TakeDamage(-10 * castle.MaxHealth);
        game.Scene.Camera.X = side.GateX + 2.5f * side.Forward;
        return battle;
    }

    /// <summary>Once the registry has listed the besiegers, draws their posts anew until every one fits.</summary>
    private static void DrawPosts(ScratchGame game, Side besiegers, Func<Vector2, bool> fits)
    {
        game.Run(1.2f);
        var orders = game.The<Battlefield>()[besiegers].Orders;
        // The query runs afresh on each pass of the loop. Troops that do not fight hand to hand
        // are left out, so their posts may lie anywhere.
        var troops = game.Scene.All<Troop>().Where(troop => troop.Side == besiegers && troop.Rules.FightsHandToHand);
        // Only posts with a unit in their slot are tested: a troop of three is checked on Posts[0]
        // to Posts[2]. If no troop matches, the loop ends after one draw, whatever the posts,
        // hence the wait before it. No game time passes between draws, and the condition must be
        // one that a draw can meet, as nothing else ends the loop.
        do
        {
            orders.Give(Order.Attack);
            orders.AssignXAndYValues();
        }
        while (troops.Any(troop => troop.Units.Select((_, slot) => troop.Posts[slot]).Any(post => !fits(post))));
    }

    /// <summary>
    /// Lines up each type in a file that trails back from beyondGate by 0.4 a unit, over three
    /// rows. With beyondGate -10, the unit at i = 4 stands at -10 - 1.6 = -11.6 along Forward, with
    /// y = -1 - 1 = -2. Each type starts again at i = 0, so the files overlap. Strikers are placed
    /// for the friendly side alone.
    /// </summary>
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
