using Korvu.Game.Core.Registry;

namespace Korvu.Game.Units.Diggers;

/// <summary>
/// Gives each of one side's diggers the nearest dig spot on which none of its fellows stands. Spots are not
/// reserved: several may head for one, and the late ones turn away when it is taken.
/// </summary>
public sealed class CheckingDistancesDiggers(Mine mine, CollectingUnits units) : Component
{
    /// <summary>In the order in which they last fell free, which settles ties.</summary>
    private readonly List<DigSpot> allFreePositionsToHoldForDigging = [];
    private readonly DigSpot?[] nearestPositionToHold = new DigSpot?[Mine.Slots];
    private DigSpot[] posToHoldForDigging = [];

    /// <summary>The spot that a slot's digger is to dig at, if it has one.</summary>
    public DigSpot? NearestPositionToHold(int slot) => nearestPositionToHold[slot];

    protected override void Start()
    {
        posToHoldForDigging = [.. Scene.Tagged(CollectingUnits.OreTag).SelectMany(DigSpot.Beside)];
        Repeat(0, 0.2f, CheckingDistances, StepOrder.Timed.Sensing);
    }

    private static bool IsHeld(DigSpot spot, Unit[] diggers)
    {
        foreach (var digger in diggers)
        {
            if (digger.Position == spot.Point)
            {
                return true;
            }
        }

        return false;
    }

    private void CheckingDistances()
    {
        var diggers = units[mine.Diggers];
        if (diggers.Length == 0)
        {
            return;
        }

        RenewFreeList(diggers);
        for (var slot = 0; slot < Math.Min(diggers.Length, Mine.Slots); slot++)
        {
            // A digger at work keeps its spot, so it fills its bag even if the deposit runs out under its pick.
            if (!diggers[slot].IsDigging)
            {
                var fallback = nearestPositionToHold[slot] is { Ore.Exists: true } old ? old : null;
                nearestPositionToHold[slot] = NearestFreeSpot(diggers[slot].Position) ?? fallback;
            }
        }
    }

    private void RenewFreeList(Unit[] diggers)
    {
        foreach (var spot in posToHoldForDigging)
        {
            if (!spot.Ore.Exists || IsHeld(spot, diggers))
            {
                allFreePositionsToHoldForDigging.Remove(spot);
            }
            else if (!allFreePositionsToHoldForDigging.Contains(spot))
            {
                allFreePositionsToHoldForDigging.Add(spot);
            }
        }
    }

    private DigSpot? NearestFreeSpot(Vector2 from)
    {
        DigSpot? nearest = null;
        var minDistance = float.MaxValue;
        foreach (var spot in allFreePositionsToHoldForDigging)
        {
            var distance = from.DistanceTo(spot.Point);
            if (distance <= minDistance)
            {
                (nearest, minDistance) = (spot, distance);
            }
        }

        return nearest;
    }
}
