using Korvu.Game.Core.Combat;
using Korvu.Game.Units;

namespace Korvu.Game.Core.Registry;

/// <summary>Keeps a castle's gate open while a unit of its own side is near it.</summary>
public sealed class OpenCloseGates(Side side, CollectingUnits units, Animator gate) : Component
{
    private const float Range = 4;

    private readonly Vector2 gatePoint = new(side.GateX, side.IsFriend ? -1.3f : -3);
    private bool opened;

    protected override void Start() => Repeat(1, 0.2f, CheckingDistances, StepOrder.Timed.Sensing);

    private void CheckingDistances()
    {
        // With nobody left to measure, the gate stays as it is.
        var near = units.OnFoot(side).Length == 0 && opened;
        foreach (var unit in units.OnFoot(side))
        {
            near |= unit.Position.DistanceTo(gatePoint) < Range;
        }

        if (near != opened)
        {
            opened = near;
            gate.SetTrigger(opened ? CastleParts.Open : CastleParts.Close);
        }
    }
}
