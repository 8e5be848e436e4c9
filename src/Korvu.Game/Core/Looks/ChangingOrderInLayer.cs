using Korvu.Game.Core.Registry;
using Korvu.Game.Units;

namespace Korvu.Game.Core.Looks;

/// <summary>
/// Draws a side's units behind its front wall while they are in the castle, and before it once they are out.
/// </summary>
public sealed class ChangingOrderInLayer(Side side, CollectingUnits units) : Component
{
    protected override void Start() => Repeat(0, 0.1f, Orders);

    private void Orders()
    {
        foreach (var unit in units.OnFoot(side))
        {
            var outside = side.Wall.Before(unit.Position) > 0;
            unit.Owner.Require<SortingGroup>().Order = outside ? SortingOrders.Outside : SortingOrders.Inside;
        }
    }
}
