using System.Runtime.InteropServices;

namespace Korvu.Engine.Physics;

/// <summary>A scene's bodies and colliders. Queries always see the present poses.</summary>
public sealed class PhysicsWorld(Scene scene)
{
    private readonly List<Collider> found = [];
    private readonly Dictionary<Layers, GroupIndex> groups = [];

    internal List<RigidBody> Bodies { get; } = [];

    internal List<Collider> Loose { get; } = [];

    /// <summary>
    /// The active colliders on some layers that a circle touches: those in groups first, then the others, and on
    /// each layer the oldest first. The result is only good until the next query.
    /// </summary>
    public ReadOnlySpan<Collider> Overlap(Vector2 center, float radius, Layers layers)
    {
        found.Clear();
        foreach (var (layer, onLayer) in groups)
        {
            if (layer.Overlaps(layers))
            {
                Collect(onLayer, center, radius, layers);
            }
        }

        Collect(Loose, center, radius, layers);
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>The object of the first collider that lies under a world point, if any does.</summary>
    public SceneObject? Pick(Vector2 point) => Overlap(point, 0, Layers.All) is [var first, ..] ? first.Owner : null;

    internal GroupIndex GroupsOn(Layers layer) =>
        groups.TryGetValue(layer, out var onLayer) ? onLayer : groups[layer] = new GroupIndex(scene);

    internal void Step()
    {
        foreach (var body in Bodies)
        {
            body.Step();
        }
    }

    private void Collect(GroupIndex onLayer, Vector2 center, float radius, Layers layers)
    {
        foreach (var (group, x, reach) in onLayer.Entries)
        {
            if (MathF.Abs(x - center.X) <= reach + radius)
            {
                Collect(group.Members, center, radius, layers);
            }
        }
    }

    private void Collect(List<Collider> colliders, Vector2 center, float radius, Layers layers)
    {
        foreach (var collider in colliders)
        {
            var owner = collider.Owner;
            if (owner.Layer.Overlaps(layers) && owner.ActiveInScene && collider.Touches(center, radius))
            {
                found.Add(collider);
            }
        }
    }
}
