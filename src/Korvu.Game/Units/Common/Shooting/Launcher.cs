using Korvu.Game.Core.Combat;

namespace Korvu.Game.Units.Common.Shooting;

/// <summary>
/// The life of one slot's projectiles: each is launched below this object, turned along its flight until the next
/// one leaves, and handed over to the garbage unless it hit or stuck before. Reloading takes a second.
/// </summary>
public sealed class Launcher(ShotRules rules, Template<Projectile> toShootMain, SceneObject garbage) : Component
{
    private const float ReloadSeconds = 1;

    private Vector2 toInstantiatePos;
    private Weapon? capturedFrom;

    /// <summary>The projectile launched last.</summary>
    private Projectile? toShoot;

    /// <summary>Whether the reload is over.</summary>
    public bool CanInstantiate { get; private set; } = true;

    /// <summary>Whether the last projectile has hit, stuck or been handed over.</summary>
    public bool IsEmpty => Owner.Children.Count == 0;

    /// <summary>Notes where the next projectile will start, if the weapon is drawn.</summary>
    public void CapturePose(Weapon weapon)
    {
        if (weapon.IsDrawn)
        {
            Capture(weapon);
        }
    }

    /// <param name="heading">Where it points until it has moved, in degrees.</param>
    public void Launch(Weapon weapon, float heading, Vector2 force)
    {
        // A soldier who took this slot over in mid-draw must not shoot from where the last one stood.
        if (capturedFrom != weapon)
        {
            Capture(weapon);
        }

        toShoot = toShootMain.Copy(Owner, toInstantiatePos);
        toShoot.Owner.LocalRotation = heading;
        toShoot.Launch(force);
        CanInstantiate = false;
        After(ReloadSeconds, MakingCanInstantiateTrue);
        After(rules.SecondsUntilHandOver, SettingParent);
    }

    public void Rotate() => toShoot?.Rotate();

    private void Capture(Weapon weapon) =>
        (toInstantiatePos, capturedFrom) = (weapon.Muzzle + rules.SpawnOffset, weapon);

    private void MakingCanInstantiateTrue() => CanInstantiate = true;

    /// <summary>Hands over whatever is here by now, which after an early hit may be a later projectile.</summary>
    private void SettingParent()
    {
        while (Owner.Children is [var projectile, ..])
        {
            projectile.Reparent(garbage);
        }
    }
}
