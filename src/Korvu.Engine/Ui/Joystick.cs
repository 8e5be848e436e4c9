namespace Korvu.Engine.Ui;

/// <summary>An on-screen stick: while its pad is held, the knob follows the pointer as far as the pad's edge.</summary>
/// <param name="knob">A child of the pad's object.</param>
public sealed class Joystick(PressArea pad, SceneObject knob) : Component
{
    private const float DeadZone = 0.1f;

    /// <summary>Each axis runs from -1 to 1; both are 0 at rest and inside the dead zone.</summary>
    public Vector2 Deflection { get; private set; }

    protected override void Start() => EveryStep(FollowPointer);

    private void FollowPointer()
    {
        var reach = pad.Size / 2;
        var pull = pad.IsPressed ? pad.Owner.ToLocal(Scene.Pointer.Position) / reach : Vector2.Zero;
        Deflection = pull.Length() < DeadZone ? Vector2.Zero : pull / Math.Max(1, pull.Length());
        knob.LocalPosition = Deflection * reach;
    }
}
