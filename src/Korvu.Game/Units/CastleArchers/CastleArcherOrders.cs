using Korvu.Game.Core;
using Korvu.Game.Core.Registry;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Units.CastleArchers;

/// <summary>
/// Walks one side's castle archers: down to the front wall while the army defends inside, and up to the castle top
/// under the other two orders.
/// </summary>
public sealed class CastleArcherOrders(Army army, CollectingUnits units) : Component
{
    private readonly Battlements battlements = Battlements.Of(army.Side);
    private readonly Leg[] legs = new Leg[Battlements.Slots];
    private Order? decidedUnder;

    private enum Leg
    {
        Stands,
        MovesToCorner,
        MovesToUsualPos,
        MovesToCastle,
    }

    protected override void Start()
    {
        army.Orders.Given += Halt;
        Repeat(0, 0.2f, CastleArchersLogic, StepOrder.Timed.OtherOrders);
        EveryStep(Move, StepOrder.Update.OrderMovement);
    }

    private void Halt(Order order)
    {
        if (battlements.EveryOrderHalts || order != decidedUnder)
        {
            Array.Clear(legs);
        }
    }

    private void CastleArchersLogic()
    {
        decidedUnder = army.Orders.Active;
        var archers = units.InSlots(battlements.Archers, Battlements.Slots);
        for (var slot = 0; slot < archers.Length; slot++)
        {
            // The corner's own height counts as already there, so an archer leaves it the way the order points.
            var aboveCorner = archers[slot].Position.Y - battlements.Corner.Y;
            legs[slot] = decidedUnder switch
            {
                null => Leg.Stands,
                Order.DefendInside => aboveCorner > 0 ? Leg.MovesToCorner : Leg.MovesToUsualPos,
                _ => aboveCorner < 0 ? Leg.MovesToCorner : Leg.MovesToCastle,
            };
        }
    }

    private void Move()
    {
        var archers = units[battlements.Archers];
        for (var slot = 0; slot < Math.Min(archers.Length, Battlements.Slots); slot++)
        {
            if (Destination(slot, archers.Length) is { } point)
            {
                archers[slot].StepToward(point, army.Setup.CastleArcherSpeed);
            }
        }
    }

    private Vector2? Destination(int slot, int count) => legs[slot] switch
    {
        Leg.MovesToCorner => battlements.Corner,
        Leg.MovesToUsualPos => battlements.WallSpot(slot, count),
        Leg.MovesToCastle => battlements.TopSpots[slot],
        _ => null,
    };
}
