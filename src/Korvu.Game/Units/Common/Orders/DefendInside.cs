using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Common.Orders;

/// <summary>The formation inside the castle. It takes no notice of opponents, however near they are.</summary>
public sealed class DefendInside(Troop troop, IFight fight, DefendInside? ahead)
    : Formation(Order.DefendInside, troop, fight, troop.Side.InsideGrid, ahead)
{
    /// <summary>Whoever is before the wall comes in by the gate first. On the way in, the gate line counts as inside.</summary>
    protected override Move MoveOf(int index) =>
        Troop.Side.Wall.Before(Troop.Units[index].Position) > 0 ? Move.ToGates : Move.ToUsualPos;
}
