using Korvu.Game.Core;
using Korvu.Game.Core.Registry;
using Korvu.Game.Units.Common;

namespace Korvu.Game.Units.Diggers;

/// <summary>
/// Walks one side's diggers under one order. Those outside mine and carry their bags home whatever the order; it
/// only decides whether those inside go out by the gate or wait in the castle.
/// </summary>
/// <remarks>Each order keeps its own speeds, lanes and trips, so a digger's pace changes with the order.</remarks>
public sealed class DiggerOrder(Order order, Army army, CollectingUnits units, CheckingDistancesDiggers spots)
    : Component
{
    private readonly Mine mine = Mine.Of(army.Side);
    private readonly int maxBagSize = army.Setup.MaxBagSize[order];
    private readonly float[] speedOfDigger = new float[Mine.Slots];
    private readonly float[] yToMoveToGates = new float[Mine.Slots];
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

    private bool LeavesCastle => order != Order.DefendInside;

    protected override void Start()
    {
        for (var slot = 0; slot < Mine.Slots; slot++)
        {
            speedOfDigger[slot] = SpeedStages.Draw(army.Setup.Units[UnitType.Digger].SpeedStage, Scene.Random);
        }

        DrawLanes();
        army.Orders.Given += _ => DrawLanes();
        Repeat(0, 0.2f, DiggersLogic, StepOrder.Timed.OtherOrders);
        EveryStep(Move, StepOrder.Update.OrderMovement);
    }

    private void DrawLanes()
    {
        for (var slot = 0; IsActive && LeavesCastle && slot < Mine.Slots; slot++)
        {
            yToMoveToGates[slot] = Scene.Random.Between(-1.8f, -1.2f);
        }
    }

    private void DiggersLogic()
    {
        var diggers = units[mine.Diggers];
        for (var slot = 0; IsActive && slot < Math.Min(diggers.Length, Mine.Slots); slot++)
        {
            var isOutside = army.Side.BeyondGate(diggers[slot].Position.X) >= 0;
            trips[slot] = isOutside ? Trip.ContinuesDigging : LeavesCastle ? Trip.MovesToGates : Trip.MovesToUsualPos;
        }
    }

    private void Move()
    {
        var diggers = units[mine.Diggers];
        for (var slot = 0; IsActive && slot < Math.Min(diggers.Length, Mine.Slots); slot++)
        {
            var digger = diggers[slot];
            if (!digger.IsDying && Destination(slot, digger) is { } point && digger.Position != point)
            {
                digger.Position = digger.Position.MovedToward(point, speedOfDigger[slot] * Clock.FrameTime);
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
            Trip.MovesToGates => new Vector2(army.Side.GateX, yToMoveToGates[slot]),
            Trip.MovesToUsualPos => mine.UsualPos(slot),
            Trip.ContinuesDigging => spots.NearestPositionToHold(slot)?.Point,
            _ => null,
        };
    }
}
