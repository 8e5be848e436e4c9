namespace Korvu.Game.Upgrades.Screen;

/// <summary>Pans along the hall with a drag that may begin anywhere, and glides on for a second after it.</summary>
public sealed class MoveCameraUpgrade(Changer changer) : Component
{
    private const float LeftBound = -4.5f;
    private const float RightBound = 1;

    /// <summary>A drag closes one part in this many of the gap at each step.</summary>
    private const float DragLag = 10;

    /// <summary>The share of the drag's speed, in units a second, that one step of the glide covers.</summary>
    private const float GlideShare = 0.01f;

    private Touch? touch;
    private float coefficient;
    private float timeForSmoothStep;

    protected override void Start() => EveryStep(Move);

    private void Move()
    {
        if (changer.ChangedToCastle)
        {
            return;
        }

        var x = Scene.Camera.X;
        if (Scene.Pointer.WentDown)
        {
            touch = new Touch(Scene.PointerInWorld.X, x, Scene.Time);
            timeForSmoothStep = 0;
        }

        if (touch is not { } last)
        {
            return;
        }

        x += Scene.Pointer.IsHeld ? (last.WorldX - Scene.PointerInWorld.X) / DragLag : Glide(last);
        if (x is > LeftBound and < RightBound)
        {
            Scene.Camera.X = x;
        }
    }

    private float Glide(Touch last)
    {
        var travelled = Scene.Camera.X - last.CameraX;
        var diffTime = Scene.Time - last.StartTime;
        if (travelled == 0 || diffTime == 0)
        {
            return 0;
        }

        var step = travelled / diffTime * GlideShare * coefficient;
        timeForSmoothStep += Clock.FrameTime;
        coefficient = 1 - Easing.Smooth(Math.Min(timeForSmoothStep, 1));
        return step;
    }

    private readonly record struct Touch(float WorldX, float CameraX, float StartTime);
}
