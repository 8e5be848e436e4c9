using Korvu.Engine.Rendering;
using SkiaSharp;

namespace Korvu.Desktop.Pictures;

/// <summary>Sets a label's text as a picture, so that it is scaled, cached and drawn like any other.</summary>
internal sealed class Typesetter(string fontFolder)
{
    /// <summary>Text is set at this size and then scaled, so its lines break alike in every window.</summary>
    private const float Em = 100;
    private const float LineHeight = 1.25f * Em;
    private const float OutlineWidth = 0.11f * Em;

    /// <summary>The outline is drawn again this much lower, which makes the letters stand on it.</summary>
    private const float OutlineDrop = 0.05f * Em;

    private readonly SKFont bold = Open(Path.Join(fontFolder, "OpenSans-Bold.ttf"));
    private readonly SKFont heavy = Open(Path.Join(fontFolder, "OpenSans-ExtraBold.ttf"));

    /// <summary>The picture of a text, or nothing if it leaves no ink.</summary>
    public Picture? Set(string text, TextStyle style, float wrapWidth)
    {
        var font = style.Heavy ? heavy : bold;
        var unitsPerLocal = Em / style.Size;
        var lines = Lines(text, font, wrapWidth > 0 ? wrapWidth * unitsPerLocal : float.MaxValue);

        // Centring the capitals, not the font's tall line box, is what makes text look centred on a button.
        var baseline = (font.Metrics.CapHeight - (lines.Count - 1) * LineHeight) / 2;
        var share = style.Align switch { TextAlign.Left => 0, TextAlign.Center => 0.5f, _ => 1 };
        using var builder = new SKPathBuilder();
        foreach (var line in lines)
        {
            using var path = font.GetTextPath(line, new SKPoint(-share * font.MeasureText(line), baseline));
            builder.AddPath(path);
            baseline += LineHeight;
        }

        using var letters = builder.Detach();
        if (letters.IsEmpty)
        {
            return null;
        }

        var margin = OutlineWidth + 2 * OutlineDrop;
        var bounds = SKRect.Inflate(letters.Bounds, margin, margin);
        return new Picture(Picture.Record(bounds, canvas => Paint(canvas, letters, style)), bounds, unitsPerLocal);
    }

    private static SKFont Open(string path) =>
        new(SKTypeface.FromData(SKData.CreateCopy(File.ReadAllBytes(path))), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private static List<string> Lines(string text, SKFont font, float width)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var words = paragraph.Split(' ');
            lines.Add(words[0]);
            foreach (var word in words.Skip(1))
            {
                var longer = $"{lines[^1]} {word}";
                if (font.MeasureText(longer) <= width)
                {
                    lines[^1] = longer;
                }
                else
                {
                    lines.Add(word);
                }
            }
        }

        return lines;
    }

    private static void Paint(SKCanvas canvas, SKPath letters, TextStyle style)
    {
        if (style.Outline is { } outline)
        {
            using var pen = Ink(outline);
            pen.Style = SKPaintStyle.Stroke;
            pen.StrokeWidth = 2 * OutlineWidth;
            pen.StrokeJoin = SKStrokeJoin.Round;
            canvas.Translate(0, OutlineDrop);
            canvas.DrawPath(letters, pen);
            canvas.Translate(0, -OutlineDrop);
            canvas.DrawPath(letters, pen);
        }

        using var ink = Ink(style.Color);
        canvas.DrawPath(letters, ink);
    }

    private static SKPaint Ink(Rgba color) =>
        new() { ColorF = new SKColorF(color.R, color.G, color.B, color.A), IsAntialias = true };
}
