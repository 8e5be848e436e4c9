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
}
