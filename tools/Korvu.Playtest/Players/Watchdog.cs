using Korvu.Game.Core;
using Korvu.Game.Frame;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Orders;
using Korvu.Harness;

namespace Korvu.Playtest.Players;

/// <summary>Looks over one run of the game, between a player's moves, for what must never happen.</summary>
internal sealed class Watchdog(ScratchGame game)
{
    private const int MostObjects = 12_000;

    /// <summary>Longer than anything that rightly keeps the player waiting, such as the roulette.</summary>
    private const float LongestWait = 30;

    /// <summary>A menu that random presses have not left in this time cannot be left.</summary>
    private const float LongestStay = 1800;

    private const float LongestStandstill = 60;

    /// <summary>Every formation lies between 0 and this x. Recruits appear beyond them.</summary>
    private const float FieldEnd = 107;

    /// <summary>No attack post lies nearer than this to its own side's gate.</summary>
    private const float NearestPost = 35;

    private readonly Dictionary<Unit, (Vector2 Position, Order? Order, float Since)> standing = [];

    /// <summary>What is wrong now, if anything.</summary>
    public string? Inspect()
    {
        var objects = game.Stage.Front.Objects().ToArray();
        var battle = game.Scene.All<Battlefield>().SingleOrDefault();
        if (objects.Length > MostObjects)
        {
            return $"{objects.Length} objects have piled up";
        }

        if (Array.Find(objects, item => !float.IsFinite(item.Position.X + item.Position.Y)) is { } lost)
        {
            return $"'{lost.Name}' is at {lost.Position}";
        }

        if (game.Balance < 0 || battle?.Gold.TotalMoneyAmount < 0)
        {
            return "the diamonds or the gold are below zero";
        }

        // Under an ad the battle is held, so nobody can be seen to move.
        if (battle is not null && game.Stage.Overlay is null && StuckUnit(battle) is { } stuck)
        {
            return $"a {stuck.Kind} is stuck at {stuck.Position}";
        }

        return HasNoWayOut() ? "there is no way out" : null;
    }

    /// <summary>Whether a unit that stands still is plainly not where its order wants it.</summary>
    private static bool IsOutOfPlace(Unit unit, Battlefield battle)
    {
        var side = unit.Kind.Side;
        var (order, beyondGate) = (battle[side].Orders.Active, side.BeyondGate(unit.Position.X));
        if (unit.Kind.Type == UnitType.Digger)
        {
            return order != Order.DefendInside && battle.Units.Ores.Count > 0;
        }

        var fights = unit.IsPlaying(unit.Kind.Clips.Attack.Toward(side.Forward))
            || battle.Units.OnFoot(side.Opponent)
                .Any(foe => foe.Position.DistanceTo(unit.Position) < Sensing.EngagementRange);
        return !fights && order switch
        {
            Order.DefendInside => beyondGate > 0 || !(unit.Position.X is > 0 and < FieldEnd),
            Order.DefendOutside => beyondGate <= 0,
            _ => beyondGate < NearestPost,
        };
    }

    private bool HasNoWayOut()
    {
        var waited = 0;
        for (; Monkey.Targets(game).Length == 0 && waited < LongestWait; waited++)
        {
            game.Run(1);
        }

        return waited >= LongestWait || (game.Scene.Name != SceneNames.Battle && game.Scene.Time > LongestStay);
    }

    private Unit? StuckUnit(Battlefield battle)
    {
        foreach (var unit in battle.Units.AllFriends.Concat(battle.Units.AllEnemies))
        {
            var now = (unit.Position, battle[unit.Kind.Side].Orders.Active, game.Scene.Time);
            if (!standing.TryGetValue(unit, out var seen) || (seen.Position, seen.Order) != (now.Position, now.Active))
            {
                standing[unit] = now;
            }
            else if (now.Time - seen.Since > LongestStandstill && IsOutOfPlace(unit, battle) && StaysPut(unit, battle))
            {
                return unit;
            }
        }

        return null;
    }

    /// <summary>
    /// A digger is often seen on the same spot twice, a trip apart, so a suspect is watched for a while.
    /// </summary>
    private bool StaysPut(Unit unit, Battlefield battle)
    {
        var place = unit.Position;
        bool Cleared() => unit.Position != place || unit.IsDying || !unit.Exists || !IsOutOfPlace(unit, battle);
        return !game.RunUntil(Cleared, LongestStandstill);
    }
}
