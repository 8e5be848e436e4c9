using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Units.Common.Fighting;

/// <summary>
/// Where the front wall of one side's castle stands. The attack posts before it follow its face, so at each depth the
/// deepest of them marks where the wall begins.
/// </summary>
/// <param name="posts">Where the castle's besiegers stand to strike it.</param>
public sealed class WallFace(Side side, PostBands posts)
{
    /// <summary>Whether a point lies in the wall or behind it, within the castle.</summary>
    public bool Shelters(Vector2 point) =>
        side.BeyondGate(point.X) < side.BeyondGate(posts.DeepestXAt(point.Y, side));

    /// <summary>Whether a point is open ground: before the wall, or in the gateway, at the depths of its lanes.</summary>
    public bool IsOpen(Vector2 point) => !Shelters(point) || GateLanes.Include(point.Y);
}
