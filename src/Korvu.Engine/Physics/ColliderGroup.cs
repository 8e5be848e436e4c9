namespace Korvu.Engine.Physics;

/// <summary>
/// Gathers the colliders added on or below its object after it, so that a query far away skips them all at once.
/// </summary>
/// <param name="reach">How far to either side of the object any of them can lie, in world units.</param>
public sealed class ColliderGroup(float reach) : Component
{
    internal List<Collider> Members { get; } = [];

    internal bool IsNear(Vector2 center, float radius) => MathF.Abs(Owner.Position.X - center.X) <= reach + radius;

    private protected override void OnAdded() => Scene.Physics.Groups.Add(this);

    private protected override void OnRemoved() => Scene.Physics.Groups.Remove(this);
}
