using SkiaSharp;

namespace Korvu.Desktop.Tests;

/// <summary>The pixels of a window or a photograph, as 0xRRGGBB, row by row from the top.</summary>
public sealed record Snapshot(int Width, int Height, int[] Pixels)
{
    public int this[int x, int y] => Pixels[y * Width + x];

    public static Snapshot OfPng(string path)
    {
        using var bitmap = SKBitmap.Decode(path);
        var pixels = Array.ConvertAll(bitmap.Pixels, pixel => (int)(uint)pixel & 0xFFFFFF);
        return new Snapshot(bitmap.Width, bitmap.Height, pixels);
    }

    /// <summary>Whether two colours differ by no more than rounding and filtering explain.</summary>
    public static bool Alike(int a, int b) =>
        ((int[])[0, 8, 16]).All(shift => Math.Abs((a >> shift & 255) - (b >> shift & 255)) <= 8);

    public IEnumerable<int> Area(int left, int top, int width, int height) =>
        Enumerable.Range(top, height).SelectMany(y => Pixels.Skip(y * Width + left).Take(width));
}
