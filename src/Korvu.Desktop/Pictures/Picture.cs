using SkiaSharp;

namespace Korvu.Desktop.Pictures;

/// <summary>Something drawn in vectors, which can be painted at any scale and from any thread.</summary>
/// <param name="bounds">What the picture covers, in its own units: the pivot is at zero and y points down.</param>
/// <param name="unitsPerLocal">How many of its units make one local unit of the object that shows it.</param>
/// <param name="slice">The width of the border that keeps its size when the picture is stretched, or zero.</param>
public sealed class Picture(SKPicture drawing, SKRect bounds, float unitsPerLocal, float slice = 0)
{
    public SKRect Bounds => bounds;

    public float UnitsPerLocal => unitsPerLocal;

    public float Slice => slice;

    /// <summary>Whether it is one colour all over, so that a single pixel of it can be stretched to any size.</summary>
    public bool IsPlain { get; init; }

    /// <summary>Records what some painting code draws within the given bounds.</summary>
    public static SKPicture Record(SKRect bounds, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(bounds));
        return recorder.EndRecording();
    }

    /// <summary>Paints the picture so that its bounds fill a rectangle exactly.</summary>
    public void Paint(SKCanvas canvas, SKRect target)
    {
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / bounds.Width, target.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(drawing);
    }
}
