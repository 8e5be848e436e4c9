namespace Korvu.Game.Core.Combat;

/// <summary>
/// The point of a sword or spear. It is tested at every step, whatever clip its bearer plays, hurts the first
/// target it touches and then rests half a second.
/// </summary>
public sealed class MeleeHitPoint(SceneObject attackPoint, float attackDamage, Targets targets, DamagePopups popups)
    : Component
{
    private const float AttackRange = 0.1f;
    private const float Pause = 0.5f;

    private bool canDamage = true;

    protected override void Start() => EveryStep(Strike, StepOrder.Update.MeleeHitPoints);

    private void Strike()
    {
        var point = attackPoint.Position;
        foreach (var collider in Scene.Physics.Overlap(point, AttackRange, targets.Layers))
        {
            if (targets.HealthOf(collider.Owner) is not { } health)
            {
                continue;
            }

            if (canDamage)
            {
                health.TakeDamage(attackDamage);
                var position = targets.IsFirstListed(collider.Owner) ? point : Owner.Position;
                popups.Show(attackDamage, targets.Side, position, blow: point);
                canDamage = false;
                After(Pause, MakingCanDamageTrue);
            }

            health.CheckForDeathState();
        }
    }

    private void MakingCanDamageTrue() => canDamage = true;
}
