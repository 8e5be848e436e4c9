namespace Korvu.Engine.Rendering;

/// <summary>
/// The 16:9 surface that everything is drawn on, whatever the window. Its origin is its centre, y is up.
/// </summary>
public static class Canvas
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static bool Contains(Vector2 point) => MathF.Abs(point.X) <= Width / 2 && MathF.Abs(point.Y) <= Height / 2;
}
