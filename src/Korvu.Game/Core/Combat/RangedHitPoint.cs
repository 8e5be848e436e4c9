using Korvu.Game.Core.Registry;

namespace Korvu.Game.Core.Combat;

/// <summary>
/// Has a unit whose health is used up fall as soon as a projectile touches it, rather than at its own next check.
/// It deals no damage.
/// </summary>
public sealed class RangedHitPoint(Ammunition scanned, float attackRange, Targets targets, CollectingUnits units)
    : Component
{
    protected override void Start() => EveryStep(Scan, StepOrder.Update.RangedHitPoints);

    private void Scan()
    {
        foreach (var unit in units.OnFoot(scanned.Side.Opponent))
        {
            if (unit.IsDying && targets.HealthOf(unit.Owner) is { } health && IsTouched(unit.Owner.Require<Collider>()))
            {
                health.CheckForDeathState();
            }
        }
    }

    private bool IsTouched(Collider body)
    {
        var projectiles = Scene.Tagged(scanned.Tag);
        for (var i = 0; i < projectiles.Count; i++)
        {
            if (body.Touches(projectiles[i].Position, attackRange))
            {
                return true;
            }
        }

        return false;
    }
}
