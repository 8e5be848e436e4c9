namespace Korvu.Engine.Rendering;

/// <summary>Which part of a scene's world fills the canvas.</summary>
public sealed class Camera
{
    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 Position { get; set; }

    /// <summary>A displacement on top of <see cref="Position"/>, so that shaking and steering do not fight.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How many world units the canvas is high.</summary>
    public float ViewHeight { get; } = 12;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Position - Offset) * Matrix3x2.CreateScale(Zoom);

    private float Zoom => Canvas.Height / ViewHeight;

    public Vector2 ToWorld(Vector2 canvasPoint) => canvasPoint / Zoom + Position + Offset;

    public Vector2 ToCanvas(Vector2 worldPoint) => (worldPoint - Position - Offset) * Zoom;
}
