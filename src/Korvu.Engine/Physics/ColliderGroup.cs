namespace Korvu.Engine.Physics;

/// <summary>
/// Gathers the colliders of one layer that are added on or below its object after it, so that a query far away, or for
/// other layers, skips them all at once.
/// </summary>
public sealed class ColliderGroup(Layers layer, float reach) : Component
{
    /// <summary>How far to either side of the object any of them can lie, in world units.</summary>
    public float Reach { get; private set; } = reach;

    internal Layers Layer => layer;

    internal List<Collider> Members { get; } = [];

    public void Widen(float wider)
    {
        Reach = wider;

        // The index only notes reaches anew when something has moved.
        Scene.Moves++;
    }

    private protected override void OnAdded() => Scene.Physics.GroupsOn(layer).Add(this);

    private protected override void OnRemoved() => Scene.Physics.GroupsOn(layer).Remove(this);
}
