using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Common.Orders;

/// <summary>The formation inside the castle. It takes no notice of opponents, however near they are.</summary>
public sealed class DefendInside(Troop troop, IFight fight, DefendInside? ahead)
    : Formation(Order.DefendInside, troop, fight, troop.Side.InsideGrid, ahead)
{
    /// <summary>On the way in, the gate line counts as inside.</summary>
    protected override Move MoveOf(int index) =>
        Troop.Side.BeyondGate(Troop.Units[index].Position.X) > 0 ? Move.ToGates : Move.ToUsualPos;
}
