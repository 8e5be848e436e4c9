namespace Korvu.Game.Core.Sandbox;

/// <summary>A hero steered by a joystick within a rectangle. No shipped scene has one.</summary>
/// <param name="speed">World units a second at full deflection.</param>
public sealed class MainCharacter(RigidBody body, Joystick joystick, float speed, Vector2 bottomLeft, Vector2 topRight)
    : Component
{
    protected override void Start() => EveryStep(Steer);

    private void Steer()
    {
        Owner.Position = Vector2.Clamp(Owner.Position, bottomLeft, topRight);
        body.Velocity = speed * joystick.Deflection;
    }
}
