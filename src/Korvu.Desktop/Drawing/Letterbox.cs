using System.Numerics;
using Korvu.Engine.Rendering;

namespace Korvu.Desktop.Drawing;

/// <summary>
/// Where the canvas lies in a window: as large as fits, centred between bars. Drawing and the pointer both go through
/// it, so clicks land where they look. Window pixels count from the top left corner.
/// </summary>
public readonly record struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        var zoom = Math.Min(windowWidth / Canvas.Width, windowHeight / Canvas.Height);
        Width = Math.Max(1, (int)MathF.Round(Canvas.Width * zoom));
        Height = Math.Max(1, (int)MathF.Round(Canvas.Height * zoom));
        Left = (windowWidth - Width) / 2;
        Top = (windowHeight - Height) / 2;
    }

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Window pixels for each canvas pixel.</summary>
    public float Zoom => Width / Canvas.Width;

    /// <summary>From the canvas to pixels that count from the box's own top left corner.</summary>
    public Matrix3x2 CanvasToBox => new(Zoom, 0, 0, -Height / Canvas.Height, Width / 2f, Height / 2f);

    public Vector2 ToWindow(Vector2 canvasPoint) =>
        Vector2.Transform(canvasPoint, CanvasToBox) + new Vector2(Left, Top);

    public Vector2 ToCanvas(Vector2 windowPoint)
    {
        Matrix3x2.Invert(CanvasToBox, out var boxToCanvas);
        return Vector2.Transform(windowPoint - new Vector2(Left, Top), boxToCanvas);
    }
}
