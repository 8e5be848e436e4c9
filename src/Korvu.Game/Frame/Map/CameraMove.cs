namespace Korvu.Game.Frame.Map;

/// <summary>The map's view. The player drags it up and down, and on release it glides to one of three pages.</summary>
public sealed class CameraMove : Component
{
    /// <summary>The camera rests at 0, at this y and at twice this y.</summary>
    public const float PageHeight = 10.5f;

    private const float Top = 2 * PageHeight;
    private const float GlideStiffness = 7;

    // Released above one of these heights, the view glides to the page above it.
    private const float FirstBorder = 5;
    private const float SecondBorder = 15;

    /// <summary>The y of the map point that is held, while one is.</summary>
    private float? touch;

    protected override void Start() => EveryStep(Move);

    private static float RestFor(float y) => y <= FirstBorder ? 0 : y <= SecondBorder ? PageHeight : Top;

    private void Move()
    {
        touch = Scene.WorldPressed ? Scene.PointerInWorld.Y : Scene.Pointer.IsHeld ? touch : null;

        var y = Scene.Camera.Y;
        y += touch is { } held ? held - Scene.PointerInWorld.Y : (RestFor(y) - y) * Clock.FrameTime * GlideStiffness;

        // A drag that would leave the map is not shortened but dropped.
        if (y is >= 0 and <= Top)
        {
            Scene.Camera.Y = y;
        }
    }
}
