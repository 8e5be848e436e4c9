namespace Korvu.Game.Core.Sandbox;

/// <summary>Walks a body along its lane to x = 10, for trying out figures. No shipped scene uses it.</summary>
public sealed class TestMovement(RigidBody body, float speed = 2) : Component
{
    protected override void Start() => EveryStep(Move);

    private void Move()
    {
        var target = Owner.Position with { X = 10 };
        if (!Owner.Position.IsAt(target))
        {
            body.MoveTo(Owner.Position.MovedToward(target, speed * Clock.FrameTime));
        }
    }
}
