using System.Numerics;
using Korvu.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Color = Microsoft.Xna.Framework.Color;
using FillMode = Korvu.Engine.Rendering.FillMode;

namespace Korvu.Desktop.Drawing;

/// <summary>Cuts a placed picture into quads: one, or nine if it is sliced, less what its fill hides.</summary>
/// <remarks>A corner is a vector of its place in the picture's units (X, Y) and in the texture (Z, W).</remarks>
internal readonly ref struct SpriteMesh(QuadBatch batch, DrawItem item, Placement placement, Raster raster)
{
    private const int MostCorners = 8;

    private readonly Color color = new Color(item.Tint.R, item.Tint.G, item.Tint.B) * item.Tint.A;

    public void Build()
    {
        var (area, source, picture) = (placement.Area, raster.Source, placement.Picture);
        var first = new Vector4(area.Left, area.Top, source.Left, source.Top);
        var last = new Vector4(area.Right, area.Bottom, source.Right, source.Bottom);
        var whole = last - first;

        // A turned picture takes in one pixel of its clear border, so that its edge fades rather than steps.
        var fringe = raster.Size.Turned ? whole / Twice(raster.Size.Width, raster.Size.Height) : Vector4.Zero;
        if (picture.Slice == 0)
        {
            AddPiece(first - fringe, last + fringe);
            return;
        }

        var slice = MathF.Min(picture.Slice, MathF.Min(area.Width, area.Height) / 2);
        var share = new Vector2(picture.Slice) / new Vector2(picture.Bounds.Width, picture.Bounds.Height);
        var border = new Vector4(slice, slice, whole.Z * share.X, whole.W * share.Y);
        ReadOnlySpan<Vector4> cuts = [first, first + border, last - border, last];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                AddPiece(Corner(cuts[column], cuts[row]), Corner(cuts[column + 1], cuts[row + 1]));
            }
        }
    }

    private static Vector4 Twice(float x, float y) => new(x, y, x, y);

    private static Vector4 Corner(Vector4 column, Vector4 row) => new(column.X, row.Y, column.Z, row.W);

    /// <summary>The part of a convex shape that lies on the side of a point to which a direction points.</summary>
    private static Span<Vector4> Cut(ReadOnlySpan<Vector4> shape, Vector2 point, Vector2 keep, Span<Vector4> result)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var fromDepth = Vector2.Dot(from.AsVector2() - point, keep);
            var toDepth = Vector2.Dot(to.AsVector2() - point, keep);
            if (fromDepth >= 0)
            {
                result[count++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                result[count++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return result[..count];
    }

    private void AddPiece(Vector4 first, Vector4 last)
    {
        ReadOnlySpan<Vector4> piece = [first, Corner(last, first), last, Corner(first, last)];
        if (item.Fill >= 1)
        {
            AddShape(piece);
        }
        else
        {
            AddFilledPart(piece, placement.Area);
        }
    }

    private void AddFilledPart(ReadOnlySpan<Vector4> piece, SKRect area)
    {
        Span<Vector4> part = stackalloc Vector4[MostCorners];
        var (left, right) = (-Vector2.UnitX, Vector2.UnitX);
        if (item.FillMode != FillMode.Radial)
        {
            var shown = area.Width * item.Fill;
            AddShape(item.FillMode == FillMode.FromLeft
                ? Cut(piece, new Vector2(area.Left + shown, 0), left, part)
                : Cut(piece, new Vector2(area.Right - shown, 0), right, part));
            return;
        }

        // A sector of more than half a turn is not convex, so the right half goes by itself.
        var middle = new Vector2(area.MidX, area.MidY);
        if (item.Fill > 0.5f)
        {
            AddShape(Cut(piece, middle, right, part));
        }

        var half = Cut(piece, middle, item.Fill > 0.5f ? left : right, stackalloc Vector4[MostCorners]);
        var (sin, cos) = MathF.SinCos(MathF.Tau * item.Fill);
        AddShape(Cut(half, middle, new Vector2(-cos, -sin), part));
    }

    private void AddShape(ReadOnlySpan<Vector4> shape)
    {
        for (var i = 1; i + 1 < shape.Length; i += 2)
        {
            var quad = batch.Add(raster.Texture!);
            quad[0] = Vertex(shape[0]);
            quad[1] = Vertex(shape[i]);
            quad[2] = Vertex(shape[i + 1]);
            quad[3] = Vertex(shape[Math.Min(i + 2, shape.Length - 1)]);
        }
    }

    private VertexPositionColorTexture Vertex(Vector4 corner)
    {
        var pixel = Vector2.Transform(corner.AsVector2(), placement.Matrix);
        return new VertexPositionColorTexture(new(pixel.X, pixel.Y, 0), color, new(corner.Z, corner.W));
    }
}
