namespace Korvu.Game.Core.BattleFlow;

/// <summary>
/// The battle's view. The player drags it sideways and it glides on after the release; once a castle is destroyed
/// it makes for that castle's gate instead.
/// </summary>
public sealed class MoveCamera(Battlefield field, Tutorial? tutorial) : Component
{
    public const float Height = 0.3f;

    private const float Left = 13.5f;
    private const float Right = 92.7f;
    private const float DragStiffness = 20;
    private const float GlideBoost = 1.3f;

    private Touch? touch;
    private float timeForSmoothStep;
    private float coefficient;

    private Camera Camera => Scene.Camera;

    /// <summary>One step of the slow approach by which the game itself steers the view.</summary>
    public static void Approach(Camera camera, float x) => camera.X += Clock.FrameTime * (x - camera.X);

    protected override void Start() => EveryStep(Move);

    private void Move()
    {
        if (!field.Friend.Castle.Destroyed && !field.Enemy.Castle.Destroyed && tutorial is not { TutorialGoingOn: true })
        {
            FollowPointer();
        }

        ApproachIfDestroyed(field.Enemy);
        ApproachIfDestroyed(field.Friend);
    }

    private void ApproachIfDestroyed(Army army)
    {
        if (army.Castle.Destroyed)
        {
            Approach(Camera, army.Side.GateX);
        }
    }

    private void FollowPointer()
    {
        if (Scene.Pointer.WentDown)
        {
            touch = new Touch(Scene.PointerInWorld.X, Camera.X, Scene.Time);
            timeForSmoothStep = 0;
        }

        if (touch is not { } began)
        {
            return;
        }

        var x = Scene.Pointer.IsHeld
            ? Camera.X + (began.WorldX - Scene.PointerInWorld.X) * DragStiffness * Clock.FrameTime
            : Glide(began);

        // A move that would reach a bound is not shortened but dropped.
        if (x is > Left and < Right)
        {
            Camera.X = x;
        }
    }

    /// <summary>Goes on at the average speed since the touch began, slowing to a stop within a second.</summary>
    private float Glide(Touch began)
    {
        var (travelled, elapsed) = (Camera.X - began.CameraX, Scene.Time - began.Time);
        if (travelled == 0 || elapsed == 0)
        {
            return Camera.X;
        }

        var x = Camera.X + travelled / elapsed * GlideBoost * Clock.FrameTime * coefficient;
        timeForSmoothStep += Clock.FrameTime;
        coefficient = 1 - Easing.Smooth(Math.Min(timeForSmoothStep, 1));
        return x;
    }

    private readonly record struct Touch(float WorldX, float CameraX, float Time);
}
