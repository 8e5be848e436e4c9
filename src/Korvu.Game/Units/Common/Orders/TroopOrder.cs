using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Common.Orders;

/// <summary>
/// How one troop follows one order. While its army has that order it decides each slot's move five times a second and
/// walks the units at every step. Moves, speeds and lanes belong to the order's slots, and wait for it to come again.
/// </summary>
/// <remarks>A unit's slot here is its index in the troop plus the <see cref="Offset"/>.</remarks>
public abstract class TroopOrder(Order order, Troop troop, IFight fight, int slots) : Component
{
    private readonly SlotSpeeds speeds = new(slots);

    protected Order Order => order;

    protected Troop Troop => troop;

    /// <summary>Whether this is the order that the army follows now.</summary>
    protected bool ActiveCheck => troop.Army.Orders.Active == order;

    protected Move[] Moves { get; } = new Move[slots];

    protected GateLanes Lanes { get; } = new(troop.Side, slots);

    /// <summary>How many slots are left to other troops before this one's first.</summary>
    protected int Offset { get; set; }

    /// <summary>One past the last slot that has a unit. Units beyond the order's slots are not driven.</summary>
    protected int EndSlot => Math.Min(Offset + troop.Units.Length, slots);

    protected override void Start()
    {
        speeds.Draw(Scene.Random, troop.Rules.HasSpeedStages ? troop.Army.Setup.Units[troop.Kind.Type].SpeedStage : 1);
        Repeat(0, 0.2f, WhileActive(Logic), troop.Rules.Rank);
        EveryStep(WhileActive(Walk), StepOrder.Update.OrderMovement);
    }

    /// <summary>One decision: sets the <see cref="Moves"/>.</summary>
    protected abstract void Logic();

    /// <summary>Where a slot's unit belongs under this order.</summary>
    protected abstract Vector2 UsualPos(int slot);

    /// <summary>
    /// The move of a unit that is wanted in the field: out of the castle through the gate, whose line counts as
    /// outside, and then onward until an opponent is in range. A unit past the sensing slots goes no further than the
    /// gate.
    /// </summary>
    protected Move MoveOut(int index, Move onward)
    {
        if (troop.Side.Wall.Holds(troop.Units[index].Position))
        {
            return Move.ToGates;
        }

        return index >= troop.Rules.Slots || troop.Sensing.InRange(index) ? Move.Stand : onward;
    }

    private Action WhileActive(Action work) => () =>
    {
        if (ActiveCheck)
        {
            work();
        }
    };

    private void Walk()
    {
        var units = troop.Units;
        for (int slot = Offset, end = EndSlot; slot < end; slot++)
        {
            if (TargetOf(slot) is { } target)
            {
                units[slot - Offset].StepToward(target, speeds[slot]);
            }
        }
    }

    private Vector2? TargetOf(int slot) => Moves[slot] switch
    {
        Move.ToUsualPos => UsualPos(slot),
        Move.ToCheckOutside => troop.Side.AdvancePoint,

        // Pulled to the gate and to an attacker behind it at once, a defender would reach neither.
        Move.ToGates => fight.WayOut(slot - Offset, Lanes[slot]),
        _ => null,
    };
}
