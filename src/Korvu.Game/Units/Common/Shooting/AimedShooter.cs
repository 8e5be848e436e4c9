using Korvu.Game.Core;
using Korvu.Game.Core.Combat;
using Korvu.Game.Units.Common.Fighting;

namespace Korvu.Game.Units.Common.Shooting;

/// <summary>
/// Shoots at each slot's nearest target. The push grows with the distance, so a shot takes about as long to a far
/// target as to a near one. Once an attack clip is under way it fires, whatever has become of target and order.
/// </summary>
public abstract class AimedShooter(
    Battlefield battle, UnitKind kind, Sensing sensing, Aim aim, Template<Projectile> projectile)
    : Shooter(battle, kind, sensing, new ShotRules(aim.SpawnOffset, SecondsUntilHandOver: 1), projectile)
{
    private const float Range = 20;

    /// <summary>Shots start above the shooter's feet and are aimed at the target's. This is never mirrored.</summary>
    private static readonly Vector2 AimOffset = new(-0.5f, -0.5f);

    private readonly bool[] detected = new bool[sensing.Slots];
    private readonly Vector2[] direction = new Vector2[sensing.Slots];

    /// <summary>Whether the slot's target was in sight. While the slot has no target, the answer stays.</summary>
    public bool Detected(int slot) => detected[slot];

    /// <summary>Has the slot forget that its target was in sight.</summary>
    protected void MakingCheckerZero(int slot) => detected[slot] = false;

    protected override void Serve(int slot, Unit unit, Launcher launcher)
    {
        var weapon = unit.Owner.Require<Weapon>();
        if (weapon.IsReleased && launcher.CanInstantiate && IsAttacking(unit))
        {
            var force = (direction[slot] + AimOffset) * aim.LaunchForce;
            launcher.Launch(weapon, force.Angle(), force);
        }

        if (Sensing.Nearest(slot) is { } target)
        {
            direction[slot] = target.Position - unit.Position;
            detected[slot] = target.Require<Collider>().IsHitByRay(unit.Position, direction[slot], Range);
        }

        if (detected[slot] || ShootsBlind(slot, unit))
        {
            Shoot(slot, unit);
            launcher.CapturePose(weapon);
        }
    }

    /// <summary>Whether the unit may shoot with no target in sight.</summary>
    protected virtual bool ShootsBlind(int slot, Unit unit) => false;

    /// <summary>Plays the unit's attack clip, if it may attack.</summary>
    protected abstract void Shoot(int slot, Unit unit);

    private bool IsAttacking(Unit unit) =>
        unit.IsPlaying(Kind.Clips.Attack.Right) || unit.IsPlaying(Kind.Clips.Attack.Left);
}
