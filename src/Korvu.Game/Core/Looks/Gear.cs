namespace Korvu.Game.Core.Looks;

/// <summary>The items whose material shows how strong a unit is.</summary>
public enum Gear
{
    Sword,
    Helmet,
    Shield,
    Spear,
    Quiver,
    Headset,
    Pickaxe,
    Bag,
    Wheel,
    Cannon,
}
