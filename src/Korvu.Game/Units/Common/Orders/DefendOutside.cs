using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Common.Orders;

/// <summary>The formation before the castle. It breaks up to meet opponents who come too near.</summary>
public sealed class DefendOutside(Troop troop, IFight fight, DefendOutside? ahead)
    : Formation(Order.DefendOutside, troop, fight, troop.Side.OutsideGrid, ahead)
{
    protected override Move MoveOf(int index) =>
        MoveOut(index, Troop.IsChallenged ? Move.ToCheckOutside : Move.ToUsualPos);
}
