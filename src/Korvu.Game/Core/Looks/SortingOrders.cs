using Korvu.Game.Units;

namespace Korvu.Game.Core.Looks;

/// <summary>What is drawn over what on the battlefield. The castles and the scenery fit in between.</summary>
public static class SortingOrders
{
    /// <summary>A unit inside its own castle, behind the front wall.</summary>
    public const int Inside = 41;

    /// <summary>On top of the front wall, and so over the units that pass below it.</summary>
    public const int CastleArchers = 105;

    /// <summary>A unit in the field, before both castles.</summary>
    public const int Outside = 121;

    public const int Projectiles = 140;

    /// <summary>Over the whole crowd, since the one who takes the blows stands in the thick of it.</summary>
    public const int HealthBar = 150;

    public const int Popups = 200;

    /// <summary>How a part lies within its unit. A unit is drawn as one piece, so this holds in either band.</summary>
    public static int OfPart(UnitType type, string part) => Outside + (type, part) switch
    {
        (UnitType.Knight, "RightArmDown" or "RightArmUp") => 2,
        (UnitType.Knight, "Sword") => 1,
        (UnitType.Spearman, "Head") => 2,
        (UnitType.Spearman, "Helmet" or "Spear") => 3,
        (UnitType.Spearman, "Shield") => 4,
        (UnitType.Archer, "Body" or "Head" or "Headset" or "Arrow") => 2,
        (UnitType.Archer, "LeftArmDown" or "LeftArmUp" or "RightArmDown" or "RightArmUp") => 2,
        (UnitType.Archer, "BowElement1" or "Quiver") => 1,
        (UnitType.Digger, "Bag" or "Pickaxe") => 1,
        (UnitType.Striker, "cannon") => 1,
        (UnitType.Striker, "wheel") => 2,
        (UnitType.CastleArcher, _) => OfPart(UnitType.Archer, part) - Outside,
        _ => 0,
    };
}
