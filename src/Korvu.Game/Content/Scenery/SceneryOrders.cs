using Korvu.Game.Core.Looks;

namespace Korvu.Game.Content.Scenery;

/// <summary>Where the scenery lies among the units. Pieces of one order are drawn as they were built.</summary>
internal static class SceneryOrders
{
    public const int Landscape = -100;

    /// <summary>The keep and the turrets, behind the back wall.</summary>
    public const int Keep = 5;

    /// <summary>The courtyard and the back wall, behind every unit.</summary>
    public const int Yard = 10;

    /// <summary>What is seen through the gateway, behind the units that pass it.</summary>
    public const int Gateway = SortingOrders.Inside - 5;

    /// <summary>The top of the front wall: over the units in the yard, under the archers' feet.</summary>
    public const int WallWalk = SortingOrders.CastleArchers - 5;

    /// <summary>The face of the front wall, whose battlements cover the archers.</summary>
    public const int WallFace = SortingOrders.CastleArchers + 5;

    /// <summary>The dust of a falling castle, which swallows the attackers too.</summary>
    public const int Dust = SortingOrders.Projectiles - 5;
}
