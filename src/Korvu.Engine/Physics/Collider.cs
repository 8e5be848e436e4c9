namespace Korvu.Engine.Physics;

/// <summary>A convex outline that queries can find. It pushes nothing and stops nothing.</summary>
/// <param name="corners">In the object's local units, in order around the outline. The array may be shared.</param>
public sealed class Collider(params Vector2[] corners) : Component
{
    private readonly Vector2 low = corners.Aggregate(Vector2.Min);
    private readonly Vector2 high = corners.Aggregate(Vector2.Max);
    private List<Collider>? home;

    public IReadOnlyList<Vector2> Corners => corners;

    /// <summary>An upright rectangle.</summary>
    public static Collider Box(Vector2 size, Vector2 center = default)
    {
        var (from, to) = (center - size / 2, center + size / 2);
        return new Collider(from, new Vector2(to.X, from.Y), to, new Vector2(from.X, to.Y));
    }

    /// <summary>Whether a circle in the world touches the outline or lies within it.</summary>
    public bool Touches(Vector2 center, float radius)
    {
        ref readonly var matrix = ref Owner.WorldMatrix;
        if (IsClearOfBounds(center, radius, matrix))
        {
            return false;
        }

        var (anyLeft, anyRight) = (false, false);
        var from = Vector2.Transform(corners[^1], matrix);
        foreach (var corner in corners)
        {
            var to = Vector2.Transform(corner, matrix);
            var (edge, offset) = (to - from, center - from);
            var along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            if ((offset - edge * along).LengthSquared() <= radius * radius)
            {
                return true;
            }

            var side = Vector2.Cross(edge, offset);
            anyLeft |= side > 0;
            anyRight |= side < 0;
            from = to;
        }

        // A point inside lies on the same side of every edge, whichever way a mirrored outline runs.
        return anyLeft != anyRight;
    }

    /// <summary>Whether a ray in the world starts within the outline or crosses it. Nothing blocks a ray.</summary>
    public bool IsHitByRay(Vector2 origin, Vector2 direction, float length)
    {
        ref readonly var matrix = ref Owner.WorldMatrix;
        var ray = direction * (length / direction.Length());
        var from = Vector2.Transform(corners[^1], matrix);
        foreach (var corner in corners)
        {
            // Where the two lines meet, as a share of each. Parallel ones, and a ray with no direction, meet nowhere.
            var to = Vector2.Transform(corner, matrix);
            var (edge, offset) = (to - from, from - origin);
            var alongRay = Vector2.Cross(offset, edge) / Vector2.Cross(ray, edge);
            var alongEdge = Vector2.Cross(offset, ray) / Vector2.Cross(ray, edge);
            if (alongRay is >= 0 and <= 1 && alongEdge is >= 0 and <= 1)
            {
                return true;
            }

            from = to;
        }

        return Touches(origin, 0);
    }

    private protected override void OnAdded()
    {
        home = FindGroup()?.Members ?? Scene.Physics.Loose;
        home.Add(this);
    }

    private protected override void OnRemoved() => home?.Remove(this);

    private ColliderGroup? FindGroup()
    {
        for (var item = Owner; item is not null; item = item.Parent)
        {
            for (var component = item.FirstComponent; component is not null; component = component.Next)
            {
                if (component is ColliderGroup group && group.Layer == Owner.Layer)
                {
                    return group;
                }
            }
        }

        return null;
    }

    /// <summary>A cheap test against the upright box around the outline, which settles nearly every query.</summary>
    private bool IsClearOfBounds(Vector2 center, float radius, in Matrix3x2 matrix)
    {
        var half = (high - low) / 2;
        var extent = Vector2.Abs(matrix.X) * half.X + Vector2.Abs(matrix.Y) * half.Y;
        var gap = Vector2.Abs(center - Vector2.Transform(low + half, matrix)) - extent;
        return gap.X > radius || gap.Y > radius;
    }
}
