using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Units;

/// <summary>
/// Where one castle's front wall stands, as it is drawn: a straight face that slants toward the castle from the back
/// of the field to its front, with the gateway as its only opening, at the depths of the gate's lanes. Behind the
/// face is the castle, and in the gateway whatever lies behind the gate line. Every rule that asks who is in a
/// castle asks this, and no unit walks through the face.
/// </summary>
public sealed class CastleWall(Side side)
{
    /// <summary>How far the face runs along x for each unit of depth, as its picture is slanted.</summary>
    private const float Slant = 1.6f;

    /// <summary>
    /// How far a walk through the gateway keeps from its sides: more than a unit goes in one step, or in the two that
    /// an order and a fight may give it together, so that no step cuts the corner of the wall.
    /// </summary>
    private const float Jamb = 0.1f;

    /// <summary>Half a soldier's width: a fight before the wall keeps so far from its foot and its stakes.</summary>
    private const float Clearance = 0.4f;

    /// <summary>The x of the foot of the face at a depth.</summary>
    public float FaceX(float y) => side.WallX + side.Forward * Slant * y;

    /// <summary>
    /// How far a point lies before the wall, toward the field; negative in the castle. In the gateway it is the gate
    /// line that counts, so that a unit exactly on it is outside.
    /// </summary>
    public float Before(Vector2 point) => GateLanes.Include(point.Y) ? side.BeyondGate(point.X) : BeforeFace(point);

    /// <summary>Whether a point lies in the castle: behind the face, or behind the gate line in the gateway.</summary>
    public bool Holds(Vector2 point) => Before(point) < 0;

    /// <summary>Whether a point lies in the castle's yard: behind the face, away from the gateway.</summary>
    public bool InYard(Vector2 point) => !GateLanes.Include(point.Y) && BeforeFace(point) < 0;

    /// <summary>
    /// Whether the castle's own soldiers may strike an opponent from a point: from before the wall, clear of its foot
    /// or in the gateway; and from within the castle, at the depths of the gateway, only at an opponent who is within
    /// it too. Nobody fights from where an opponent in the field cannot see him.
    /// </summary>
    public bool LetsStrike(Vector2 point, Vector2 opponent) => Holds(point)
        ? GateLanes.Include(point.Y) && Holds(opponent)
        : GateLanes.Include(point.Y) || BeforeFace(point) >= Clearance;

    /// <summary>The depth at which the straight way from one point to another meets the face, if it does.</summary>
    public float? Crossing(Vector2 from, Vector2 to)
    {
        var (before, after) = (BeforeFace(from), BeforeFace(to));
        return (before >= 0) == (after >= 0) ? null : from.Y + (to.Y - from.Y) * (before / (before - after));
    }

    /// <summary>
    /// Where a unit heads for on its way from one point to another: straight there, unless the face stands between
    /// them, and then first to the gateway's mouth, from which both sides of the wall lie open.
    /// </summary>
    public Vector2 WayTo(Vector2 from, Vector2 to) =>
        Crossing(from, to) is { } depth && (depth < GateLanes.FrontY + Jamb || depth > GateLanes.BackY - Jamb)
            ? Mouth(to.Y)
            : to;

    /// <summary>Where a unit heads for on its way from one point to another, past the walls of both castles.</summary>
    public static Vector2 WayPast(Vector2 from, Vector2 to) =>
        Side.Enemy.Wall.WayTo(from, Side.Friend.Wall.WayTo(from, to));

    /// <summary>
    /// The gateway's mouth on the face, at the depth nearest to a given one. It lies where the face stands before the
    /// gate line, so that whoever stands in it is out of the castle.
    /// </summary>
    private Vector2 Mouth(float y)
    {
        var faceMeetsGateLine = (side.GateX - side.WallX) / (side.Forward * Slant);
        var depth = Math.Clamp(y, Math.Max(GateLanes.FrontY, faceMeetsGateLine) + Jamb, GateLanes.BackY - Jamb);
        return new Vector2(FaceX(depth), depth);
    }

    private float BeforeFace(Vector2 point) => side.Forward * (point.X - FaceX(point.Y));
}
