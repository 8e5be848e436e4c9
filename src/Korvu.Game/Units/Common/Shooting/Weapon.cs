namespace Korvu.Game.Units.Common.Shooting;

/// <summary>A soldier's bow or cannon, as his attack clip works it. The clip alone times the shots.</summary>
/// <param name="trigger">On while the shot leaves.</param>
/// <param name="arrow">On while an arrow lies on the string; a cannon has none.</param>
public sealed class Weapon(SceneObject muzzle, SceneObject trigger, SceneObject? arrow) : Component
{
    // The names of the objects that an armed soldier's figure must have.
    public const string BowMuzzle = "bone_14";
    public const string CannonMuzzle = "bone_16";
    public const string Arrow = "Arrow";
    public const string ArrowTrigger = "TriggerInstantiateArrow";
    public const string ShellTrigger = "TriggerInstantiateShell";

    public Vector2 Muzzle => muzzle.Position;

    public bool IsDrawn => !trigger.ActiveInScene && arrow is not { ActiveInScene: false };

    public bool IsReleased => trigger.ActiveInScene && arrow is not { ActiveInScene: true };

    public static Weapon Bow(SceneObject root) => new(root.Find(BowMuzzle), root.Find(ArrowTrigger), root.Find(Arrow));

    public static Weapon Cannon(SceneObject root) => new(root.Find(CannonMuzzle), root.Find(ShellTrigger), arrow: null);
}
