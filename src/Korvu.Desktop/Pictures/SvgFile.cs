using System.Globalization;
using SkiaSharp;
using Svg;
using Svg.Model.Services;
using Svg.Skia;

namespace Korvu.Desktop.Pictures;

/// <summary>
/// Reads the game's art. The origin of a file's coordinates is the pivot; on its root, data-pixels-per-unit gives its
/// scale and data-slice the border of a nine-slice picture.
/// </summary>
internal static class SvgFile
{
    public static Picture Read(string path)
    {
        using var file = File.OpenRead(path);
        var document = SvgService.Open(file) ?? throw new InvalidDataException("It is not SVG.");
        var box = document.ViewBox;
        if (box.Width <= 0 || box.Height <= 0)
        {
            throw new InvalidDataException("It has no viewBox.");
        }

        // The library rounds a document's size to whole units, which would shift a fractional viewBox.
        var whole = new SvgViewBox(box.MinX, box.MinY, MathF.Ceiling(box.Width), MathF.Ceiling(box.Height));
        document.ViewBox = whole;
        document.Width = whole.Width;
        document.Height = whole.Height;

        using var svg = new SKSvg();
        var drawing = svg.FromSvgDocument(document) ?? throw new InvalidDataException("It cannot be drawn.");
        var bounds = SKRect.Create(box.MinX, box.MinY, box.Width, box.Height);
        return new Picture(
            Picture.Record(bounds, canvas => canvas.DrawPicture(drawing, bounds.Location)),
            bounds,
            Number(document, "data-pixels-per-unit") ?? 1,
            Number(document, "data-slice") ?? 0);
    }

    private static float? Number(SvgDocument document, string attribute) =>
        document.CustomAttributes.TryGetValue(attribute, out var text)
            ? float.Parse(text, CultureInfo.InvariantCulture)
            : null;
}
