namespace Korvu.Engine.Physics;

/// <summary>
/// Gathers the colliders added on or below its object after it, so that a query far away skips them all at once.
/// </summary>
public sealed class ColliderGroup(float reach) : Component
{
    /// <summary>How far to either side of the object any of them can lie, in world units.</summary>
    public float Reach { get; set; } = reach;

    internal List<Collider> Members { get; } = [];

    internal bool IsNear(Vector2 center, float radius) => MathF.Abs(Owner.Position.X - center.X) <= Reach + radius;

    private protected override void OnAdded() => Scene.Physics.Groups.Add(this);

    private protected override void OnRemoved() => Scene.Physics.Groups.Remove(this);
}
