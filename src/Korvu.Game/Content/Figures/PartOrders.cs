/*
 * Gives each part its drawing order as a base plus a small lift that depends on soldier type and
 * part name. Higher orders lie in front, and Puppet draws equal ones as they were added.
 */
using Korvu.Game.Core.Looks;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Shooting;

namespace Korvu.Game.Content.Figures;

/// <summary>How the parts lie within a soldier. He is drawn as one piece, so this holds wherever he stands.</summary>
internal static class PartOrders
{
    public static int Of(UnitType type, string part) => SortingOrders.Outside + LiftOf(type, part);

    /// <summary>
    /// A part without a line gets 0, so a renamed part drops back silently. Lifts stay at 0 or
    /// more, which keeps parts above Puppet.Behind.
    /// </summary>
    private static int LiftOf(UnitType type, string part) => (type, part) switch
    {
        (UnitType.Knight, "RightArmDown" or "RightArmUp") => 2,
        (UnitType.Knight, Props.Sword) => 1,
        (UnitType.Spearman, Skeleton.Head) => 2,
        (UnitType.Spearman, Props.Helmet or Props.Spear) => 3,
        (UnitType.Spearman, Props.Shield) => 4,
        (UnitType.Archer, Skeleton.Body or Skeleton.Head or Props.Headset or Weapon.Arrow) => 2,
        (UnitType.Archer, "LeftArmDown" or "LeftArmUp" or "RightArmDown" or "RightArmUp") => 2,
        (UnitType.Archer, Props.Bow or Props.Quiver) => 1,
        (UnitType.Digger, Props.Bag or Props.Pickaxe) => 1,
        (UnitType.Striker, Props.Cannon) => 1,
        (UnitType.Striker, Props.Wheel) => 2,
        (UnitType.CastleArcher, _) => LiftOf(UnitType.Archer, part),
        _ => 0,
    };
}
