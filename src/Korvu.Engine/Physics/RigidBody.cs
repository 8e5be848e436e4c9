namespace Korvu.Engine.Physics;

/// <summary>Moves its object by velocity, forces and gravity. Bodies never collide.</summary>
public sealed class RigidBody(float mass = 1, float gravityScale = 1) : Component
{
    public const float Gravity = 9.81f;

    private Vector2 force;
    private Vector2? destination;

    public Vector2 Velocity { get; set; }

    /// <summary>A static body stays where it is.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Pushes the body for the length of the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>Has the next physics step put the body on a point.</summary>
    public void MoveTo(Vector2 point) => destination = point;

    internal void Step()
    {
        if (IsStatic || !Owner.ActiveInScene)
        {
            return;
        }

        Velocity += (force / mass - Vector2.UnitY * Gravity * gravityScale) * Clock.FrameTime;
        Owner.Position = destination ?? Owner.Position + Velocity * Clock.FrameTime;
        force = Vector2.Zero;
        destination = null;
    }

    private protected override void OnAdded() => Scene.Physics.Bodies.Add(this);

    private protected override void OnRemoved() => Scene.Physics.Bodies.Remove(this);
}
