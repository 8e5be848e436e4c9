using System.Numerics;
using Korvu.Desktop.Pictures;
using Korvu.Engine.Rendering;
using SkiaSharp;

namespace Korvu.Desktop.Drawing;

/// <summary>Where a picture lies on the screen in this frame.</summary>
/// <param name="Area">The picture's bounds once stretched to its item's size, in the picture's units.</param>
/// <param name="Matrix">From those units to pixels.</param>
internal readonly record struct Placement(Picture Picture, SKRect Area, Matrix3x2 Matrix)
{
    /// <summary>Whether the picture's edges run at an angle to the screen's.</summary>
    public bool IsTurned => MathF.Abs(Matrix.M12) > 1e-4f * MathF.Abs(Matrix.M11);

    /// <summary>How many pixels each unit of the picture covers; if it is sliced, each unit of its corners.</summary>
    public Vector2 Scale
    {
        get
        {
            var scale = new Vector2(Matrix.X.Length(), Matrix.Y.Length());
            var stretch = new Vector2(Area.Width / Picture.Bounds.Width, Area.Height / Picture.Bounds.Height);
            return Picture.Slice > 0 ? scale : scale * Vector2.Abs(stretch);
        }
    }

    public static Placement Of(in DrawItem item, Picture picture, in Matrix3x2 canvasToPixels)
    {
        var area = picture.Bounds;
        if (item.Style is null && item.Size != Vector2.Zero)
        {
            var stretch = item.Size * picture.UnitsPerLocal / new Vector2(area.Width, area.Height);
            area = new(area.Left * stretch.X, area.Top * stretch.Y, area.Right * stretch.X, area.Bottom * stretch.Y);
        }

        var toLocal = Matrix3x2.CreateScale(1 / picture.UnitsPerLocal, -1 / picture.UnitsPerLocal);
        return new Placement(picture, area, toLocal * item.Matrix * canvasToPixels);
    }

    /// <summary>Whether any of it can show on a screen of some size.</summary>
    public bool Touches(Vector2 screen)
    {
        var middle = Vector2.Transform(new Vector2(Area.MidX, Area.MidY), Matrix);
        var extent = Vector2.Abs(Matrix.X * Area.Width) + Vector2.Abs(Matrix.Y * Area.Height);
        return Matrix.GetDeterminant() * Area.Width * Area.Height != 0
            && Vector2.LessThanAll(Vector2.Abs(2 * middle - screen), screen + extent);
    }
}
