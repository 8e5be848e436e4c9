/*
 * Tests colliders, queries and rigid bodies in an otherwise empty scene. Boxes are asked directly
 * about circles and rays, while the query and the forces need the host to step first.
 */
namespace Korvu.Engine.Tests.Physics;

public sealed class PhysicsTests
{
    private readonly EmptyStage host = new();

    /// <summary>
    /// Scaled by a half, the box spans 9 to 11 across and -2 to 2 up. A circle at 11.09 is 0.09
    /// away and touches with a radius of 0.1. The one off the corner is 0.08 away on both axes,
    /// about 0.113 in all, and misses.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, true)]
    [InlineData(11.09f, 0, 0.1f, true)]
    [InlineData(11.11f, 0, 0.1f, false)]
    [InlineData(11.08f, 2.08f, 0.1f, false)]
    [InlineData(10, 1.9f, 0, true)]
    public void ACircleTouchesAScaledMirroredBox(float x, float y, float radius, bool touches)
    {
        var box = host.World.AddChild("box", new(10, 0));
        box.LocalScale = new Vector2(-0.5f, 0.5f);

        Assert.Equal(touches, box.Add(Collider.Box(new(4, 8))).Touches(new(x, y), radius));
    }

    /// <summary>
    /// The box spans 9 to 11 and -2 to 2. The length counts in world units whatever the size of the
    /// direction: 50 with a length of 8.9 still stops short of 9. A ray that starts inside hits
    /// even with no direction.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 9.1f, true)]
    [InlineData(0, 0, 50, 0, 8.9f, false)]
    [InlineData(0, 0, -1, 0, 20, false)]
    [InlineData(0, 0, 9, 2.1f, 20, false)]
    [InlineData(10, 9, 0, -1, 20, true)]
    [InlineData(10, 0, 1, 0, 0.5f, true)]
    [InlineData(10, 0, 0, 0, 20, true)]
    public void ARayHitsWhatItReachesOrStartsIn(float x, float y, float dx, float dy, float length, bool hits)
    {
        var box = host.World.AddChild("box", new(10, 0)).Add(Collider.Box(new(2, 4)));

        Assert.Equal(hits, box.IsHitByRay(new(x, y), new(dx, dy), length));
    }

    [Fact]
    public void AQueryListsGroupsBeforeLooseCollidersAndHeedsLayersSwitchesAndRemovals()
    {
        SceneObject Add(string name, bool grouped, int layer = 1)
        {
            var item = host.World.AddChild(name);
            item.Layer = Layers.Number(layer);
            if (grouped)
            {
                item.Add(new ColliderGroup(item.Layer, reach: 1));
            }

            item.Add(Collider.Box(Vector2.One));
            return item;
        }

        // The castle is added first, yet must be listed after the grouped unit.
        Add("castle", grouped: false);
        Add("unit", grouped: true);
        Add("other layer", grouped: true, layer: 2);
        Add("hidden", grouped: true).Active = false;
        Add("removed", grouped: true).Remove();
        // A removal takes effect only at the end of a step.
        host.Step();

        var found = host.Scene.Physics.Overlap(Vector2.Zero, 0.1f, Layers.Number(1)).ToArray();
        Assert.Equal(["unit", "castle"], found.Select(collider => collider.Owner.Name));
    }

    [Fact]
    public void AForceActsForOneStepAndGravityForAll()
    {
        var body = host.World.AddChild("arrow").Add(new RigidBody(mass: 1.25f, gravityScale: 0.5f));
        body.AddForce(new Vector2(2100, 0));

        host.Run(1);

        // 2100 / 1.25 is an acceleration of 1680, which for one step of 1/60 second gives 28.
        Assert.Equal(28, body.Velocity.X, 0.001f);
        Assert.Equal(-9.81f / 2, body.Velocity.Y, 0.001f);
        // Moving 28 in one second means that the force already counts in the first step's
        // movement.
        Assert.Equal(28, body.Owner.Position.X, 0.001f);
    }
}
