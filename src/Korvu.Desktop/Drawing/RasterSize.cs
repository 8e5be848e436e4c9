using System.Numerics;

namespace Korvu.Desktop.Drawing;

/// <summary>
/// How finely to paint a picture. Sizes come in steps, so that something that grows or pulses needs only a few.
/// </summary>
/// <param name="Turned">Whether it is painted for showing at an angle, with edges that fade out.</param>
internal readonly record struct RasterSize(int Width, int Height, bool Turned)
{
    private const int LongestSide = 8192;
    private const float MostPixels = 4096 * 4096;

    /// <summary>
    /// Pictures that cover fewer pixels than this are painted up to twice as fine as they are shown. Filtering then
    /// smooths them without blurring them, at any angle and between any two pixels.
    /// </summary>
    private const float SmallPicture = 300 * 300;

    /// <summary>Keeps a picture that is shown at just its natural size from flickering between two steps.</summary>
    private const float Slack = 1.007f;

    /// <summary>The ratio of one size to the next: two steps double it.</summary>
    private const float Step = 1.4142135f;

    public int Area => Width * Height;

    /// <param name="zoom">Window pixels for each canvas pixel. The steps are counted from it.</param>
    public static RasterSize For(in Placement placement, float zoom)
    {
        var turned = placement.IsTurned;
        if (placement.Picture.IsPlain && !turned)
        {
            return new RasterSize(1, 1, Turned: false);
        }

        var natural = new Vector2(placement.Picture.Bounds.Width, placement.Picture.Bounds.Height) * zoom;
        var scale = placement.Scale / zoom;
        var stepped = natural.X * scale.X * natural.Y * scale.Y < SmallPicture
            ? StepBelow(scale * Slack) * 2
            : StepBelow(scale / Slack) * Step;

        var size = Vector2.Min(natural * stepped, new Vector2(LongestSide));
        size *= MathF.Min(1, MathF.Sqrt(MostPixels / (size.X * size.Y)));
        return new RasterSize(Whole(size.X), Whole(size.Y), turned);
    }

    /// <summary>How badly a painting of this size would stand in for one of another.</summary>
    public float MisfitFor(RasterSize wanted) =>
        MathF.Abs(MathF.Log2((float)Width / wanted.Width)) + MathF.Abs(MathF.Log2((float)Height / wanted.Height));

    private static Vector2 StepBelow(Vector2 scale) => new(StepBelow(scale.X), StepBelow(scale.Y));

    private static float StepBelow(float scale)
    {
        var octave = float.ScaleB(1, float.ILogB(scale));
        return scale < octave * Step ? octave : octave * Step;
    }

    private static int Whole(float pixels) => Math.Max(1, (int)MathF.Round(pixels));
}
