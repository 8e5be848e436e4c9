namespace Korvu.Game.Core.Combat;

/// <summary>
/// An arrow or shell, with its point on its object's origin. It hurts the first target it touches, once. An arrow is
/// then gone; a shell stops and bursts, which hurts nobody else.
/// </summary>
public sealed class Projectile(Ammunition ammunition, float attackDamage, RigidBody body, DamagePopups popups)
    : Component
{
    private const float AttackRange = 0.2f;

    private bool canDamage = true;

    /// <summary>It dealt its damage.</summary>
    public event Action? Hit;

    /// <summary>The burst that a shell stays for.</summary>
    public ParticleEffect? Explosion { get; init; }

    public void Launch(Vector2 force)
    {
        Owner.Tag = ammunition.Tag;
        body.AddForce(force);

        // Updates begin with the next step. By then an arrow loosed point-blank would be stuck in an unhurt body.
        Strike();
    }

    /// <summary>Points it along its flight, while it flies.</summary>
    public void Rotate()
    {
        if (body.Exists && body.Velocity != Vector2.Zero)
        {
            Owner.LocalRotation = body.Velocity.Angle();
        }
    }

    protected override void Start() => EveryStep(Strike, StepOrder.Update.ProjectileDamage);

    private void Strike()
    {
        if (canDamage && TouchedTarget() is { } target)
        {
            Damage(target);
        }

        if (!canDamage && Explosion is not { IsPlaying: true })
        {
            Owner.Remove();
        }
    }

    private Health? TouchedTarget()
    {
        if (Ammunition.IsBelowTheField(Owner.Position))
        {
            return null;
        }

        foreach (var collider in Scene.Physics.Overlap(Owner.Position, AttackRange, ammunition.Targets.Layers))
        {
            if (ammunition.Targets.HealthOf(collider.Owner) is { } health)
            {
                return health;
            }
        }

        return null;
    }

    private void Damage(Health target)
    {
        canDamage = false;
        target.TakeDamage(attackDamage);
        popups.Show(attackDamage, ammunition.Targets.Side, Owner.Position, blow: Owner.Position);
        body.IsStatic = true;
        Explosion?.Play();
        Hit?.Invoke();

        // A unit looks to its own health ten times a second, but a castle would wait for a blow that may never come.
        if (target is CastleHealth)
        {
            target.CheckForDeathState();
        }
    }
}
