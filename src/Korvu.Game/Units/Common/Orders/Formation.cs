using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Common.Orders;

/// <summary>
/// A defend order: the troop forms up on a grid, on the lines behind those that the troops ahead of it hold. A line
/// is held only once somebody has arrived on it, and those behind make room one decision later.
/// </summary>
/// <param name="ahead">The same order of the troop that stands before this one, if any does.</param>
public abstract class Formation(Order order, Troop troop, IFight fight, FormationGrid grid, Formation? ahead)
    : TroopOrder(order, troop, fight, troop.Rules.FormationSlots)
{
    /// <summary>For each line, a bit for every point on which this troop's unit for it has been found.</summary>
    private readonly int[] busyPoints = new int[FormationGrid.Lines];

    /// <summary>Which lines the troops ahead held at the last decision.</summary>
    private readonly bool[] chain = new bool[FormationGrid.Lines];

    protected override void Start()
    {
        base.Start();
        Troop.Army.Orders.Given += OnGiven;
        if (ActiveCheck)
        {
            Lanes.Draw(Scene.Random);
        }
    }

    protected override void Logic()
    {
        FollowChain();

        // With nobody to place, the chain keeps its last entries until a unit is listed.
        if (EndSlot == 0 && !Troop.Rules.WatchesLinesWhileEmpty)
        {
            Array.Clear(busyPoints);
            return;
        }

        for (var line = 0; line < FormationGrid.Lines; line++)
        {
            chain[line] = ahead?.Holds(line) ?? false;
            DecideLine(line);
        }
    }

    protected override Vector2 UsualPos(int slot) => grid.PositionOf(slot, EndSlot);

    /// <summary>The move of the unit at an index of the troop, which stands on a free line.</summary>
    protected abstract Move MoveOf(int index);

    /// <summary>Whether this troop, or one ahead of it, holds a line.</summary>
    private bool Holds(int line) => busyPoints[line] != 0 || (ahead?.Holds(line) ?? false);

    private void OnGiven(Order given)
    {
        if (given == Order)
        {
            Lanes.Draw(Scene.Random);
        }
        else if (given != Order.Attack && Troop.Rules.ResetsOtherOffset)
        {
            Offset = 0;
        }
    }

    /// <summary>Falls in behind the held lines. While they have a gap, or leave none free, the offset stays.</summary>
    private void FollowChain()
    {
        var firstFree = Array.IndexOf(chain, false);
        if (firstFree >= 0 && Array.IndexOf(chain, true, firstFree) < 0)
        {
            Offset = firstFree * FormationGrid.SlotsPerLine;
        }
    }

    /// <summary>On a line that others hold, slots keep their moves, and points are given up but not taken.</summary>
    private void DecideLine(int line)
    {
        var first = Math.Max(line * FormationGrid.SlotsPerLine, Offset);
        var end = Math.Min((line + 1) * FormationGrid.SlotsPerLine, EndSlot);
        var manned = 0;
        for (var slot = first; slot < end; slot++)
        {
            if (!chain[line])
            {
                Moves[slot] = MoveOf(slot - Offset);
            }

            if (Troop.Units[slot - Offset].Position.IsAt(UsualPos(slot)))
            {
                manned |= 1 << FormationGrid.PointOf(slot, EndSlot);
            }
        }

        busyPoints[line] = chain[line] ? busyPoints[line] & manned : manned;
    }
}
