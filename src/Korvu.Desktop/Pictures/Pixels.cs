using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvu.Desktop.Pictures;

/// <summary>A picture painted as premultiplied RGBA, inside a border that keeps its atlas neighbours out.</summary>
/// <param name="Width">The width with the border.</param>
/// <param name="Height">The height with the border.</param>
internal sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    public const int Border = 2;

    /// <summary>A backdrop takes one core several frames, so all cores paint bands of about this size.</summary>
    private const int BandPixels = 128 * 1024;
    private const int LeastBandRows = 64;

    /// <param name="clearBorder">
    /// Leaves the border transparent, which smooths the edges of a turned picture. Otherwise it repeats the outermost
    /// pixels, so that pictures laid edge to edge show no seam.
    /// </param>
    public static Pixels Of(Picture picture, int innerWidth, int innerHeight, bool clearBorder)
    {
        var (width, height) = (innerWidth + 2 * Border, innerHeight + 2 * Border);
        var target = SKRect.Create(Border, Border, innerWidth, innerHeight);
        var pixels = new Pixels(width, height, Paint(picture, width, height, target, SKAlphaType.Premul));
        if (!clearBorder)
        {
            pixels.RepeatEdges();
        }

        return pixels;
    }

    /// <summary>A square of straight RGBA without a border, as window systems want it.</summary>
    public static byte[] OfIcon(Picture picture, int side) =>
        Paint(picture, side, side, SKRect.Create(side, side), SKAlphaType.Unpremul);

    private static unsafe byte[] Paint(Picture picture, int width, int height, SKRect target, SKAlphaType alpha)
    {
        var bytes = new byte[4 * width * height];
        var rows = Math.Max(LeastBandRows, BandPixels / width);
        Parallel.For(0, (height + rows - 1) / rows, band =>
        {
            var top = band * rows;
            fixed (byte* first = &bytes[4 * width * top])
            {
                var info = new SKImageInfo(width, Math.Min(rows, height - top), SKColorType.Rgba8888, alpha);
                using var surface = SKSurface.Create(info, (nint)first);
                surface.Canvas.Translate(0, -top);
                picture.Paint(surface.Canvas, target);
            }
        });
        return bytes;
    }

    private void RepeatEdges()
    {
        var all = MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());
        for (var y = Border; y < Height - Border; y++)
        {
            var row = all.Slice(y * Width, Width);
            row[..Border].Fill(row[Border]);
            row[^Border..].Fill(row[^(Border + 1)]);
        }

        for (var y = 0; y < Border; y++)
        {
            all.Slice(Border * Width, Width).CopyTo(all[(y * Width)..]);
            all.Slice((Height - Border - 1) * Width, Width).CopyTo(all[((Height - 1 - y) * Width)..]);
        }
    }
}
