namespace Korvu.Game.Frame.Controls;

/// <summary>
/// Pans a view with a drag that may begin anywhere, even on a button, and lets it glide on for a second after the
/// release. The camera stays strictly between two bounds.
/// </summary>
/// <param name="dragShare">The share of the gap to the pointer that one step of a drag closes.</param>
/// <param name="glideShare">
/// The share of the drag's speed, in units a second, that one step of the glide covers.
/// </param>
public sealed class SidewaysDrag(float left, float right, float dragShare, float glideShare)
{
    private Touch? touch;
    private float timeForSmoothStep;
    private float coefficient;

    /// <summary>Call at every step in which the player has the view.</summary>
    public void FollowPointer(Scene scene)
    {
        var x = scene.Camera.X;
        if (scene.Pointer.WentDown)
        {
            touch = new Touch(scene.PointerInWorld.X, x, scene.Time);
            timeForSmoothStep = 0;
        }

        if (touch is not { } last)
        {
            return;
        }

        x += scene.Pointer.IsHeld
            ? (last.WorldX - scene.PointerInWorld.X) * dragShare
            : Glide(x - last.StartPosition, scene.Time - last.StartTime);

        // A move that would reach a bound is not shortened but dropped.
        if (x > left && x < right)
        {
            scene.Camera.X = x;
        }
    }

    /// <summary>One step at the average speed since the touch began, slowing to a stop within a second.</summary>
    private float Glide(float distance, float diffTime)
    {
        if (distance == 0 || diffTime == 0)
        {
            return 0;
        }

        var swipeSpeed = distance / diffTime;
        var step = swipeSpeed * glideShare * coefficient;
        timeForSmoothStep += Clock.FrameTime;
        coefficient = 1 - Easing.Smooth(Math.Min(timeForSmoothStep, 1));
        return step;
    }

    /// <param name="StartPosition">The camera's x when the touch began.</param>
    private readonly record struct Touch(float WorldX, float StartPosition, float StartTime);
}
