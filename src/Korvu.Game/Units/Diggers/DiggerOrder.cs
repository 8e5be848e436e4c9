using Korvu.Game.Core;
using Korvu.Game.Core.Registry;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Units.Diggers;

/// <summary>
/// Walks one side's diggers under one order. Those outside mine and carry their bags home whatever the order; it
/// only decides whether those inside go out by the gate or wait in the castle.
/// </summary>
/// <remarks>Each order has its own speeds, lanes, trips and bag limit, so these change with the order.</remarks>
public sealed class DiggerOrder(Order order, Army army, CollectingUnits units, CheckingDistancesDiggers spots)
    : Component
{
    private readonly Mine mine = Mine.Of(army.Side);
    private readonly int maxBagSize = army.Setup.MaxBagSize[order];
    private readonly SlotSpeeds speedOfDigger = new(Mine.Slots);
    private readonly GateLanes lanes = new(army.Side, Mine.Slots);
    private readonly Trip[] trips = new Trip[Mine.Slots];

    private enum Trip
    {
        Undecided,
        MovesToGates,
        MovesToUsualPos,
        ContinuesDigging,
    }

    /// <summary>Diggers who have had no order yet wait inside.</summary>
    private bool IsActive => (army.Orders.Active ?? Order.DefendInside) == order;

    /// <summary>Nobody, while the army follows another order.</summary>
    private ReadOnlySpan<Unit> Driven => IsActive ? units.InSlots(mine.Diggers, Mine.Slots) : [];

    private bool LeavesCastle => order != Order.DefendInside;

    protected override void Start()
    {
        speedOfDigger.Draw(Scene.Random, army.Setup.Units[UnitType.Digger].SpeedStage);
        DrawLanes();
        army.Orders.Given += _ => DrawLanes();
        Repeat(0, 0.2f, DiggersLogic, StepOrder.Timed.OtherOrders);
        EveryStep(Move, StepOrder.Update.OrderMovement);
    }

    private void DrawLanes()
    {
        if (IsActive && LeavesCastle)
        {
            lanes.Draw(Scene.Random);
        }
    }

    private void DiggersLogic()
    {
        var diggers = Driven;
        for (var slot = 0; slot < diggers.Length; slot++)
        {
            var isOutside = !army.Side.Wall.Holds(diggers[slot].Position);
            trips[slot] = isOutside ? Trip.ContinuesDigging : LeavesCastle ? Trip.MovesToGates : Trip.MovesToUsualPos;
        }
    }

    private void Move()
    {
        var diggers = Driven;
        for (var slot = 0; slot < diggers.Length; slot++)
        {
            var digger = diggers[slot];
            if (!digger.IsDying && Destination(slot, digger) is { } point)
            {
                digger.StepToward(point, speedOfDigger[slot]);
            }
        }
    }

    private Vector2? Destination(int slot, Unit digger)
    {
        if (digger.Owner.Require<AddingMoneyByDiggers>().MoneyInTheBag >= maxBagSize)
        {
            return mine.DropPoint;
        }

        return trips[slot] switch
        {
            Trip.MovesToGates => lanes[slot],
            Trip.MovesToUsualPos => mine.UsualPos(slot),
            Trip.ContinuesDigging => spots.NearestPositionToHold(slot)?.Point,
            _ => null,
        };
    }
}
