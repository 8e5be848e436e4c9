using Korvu.Desktop.Pictures;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Korvu.Desktop.Drawing;

/// <summary>A picture at one size. It is painted in the background, and then moves into a texture.</summary>
internal sealed class Raster(Picture picture, RasterSize size)
{
    private Task<Pixels>? painting = Task.Run(() => Pixels.Of(picture, size.Width, size.Height, size.Turned));

    public RasterSize Size => size;

    /// <summary>The texture that holds it, once it has been stored.</summary>
    public Texture2D? Texture { get; private set; }

    /// <summary>Where it lies in its texture, less its border, from 0 to 1.</summary>
    public SKRect Source { get; private set; }

    public long LastFrame { get; set; }

    public bool IsPainted => painting is not { IsCompleted: false };

    /// <summary>Waits for the paint to be done, and puts the pixels where the atlas has room.</summary>
    public void Store(Atlas atlas)
    {
        if (painting is null)
        {
            return;
        }

        var pixels = painting.GetAwaiter().GetResult();
        painting = null;
        (Texture, var corner) = atlas.Reserve(size);
        var place = new Rectangle(corner.X, corner.Y, pixels.Width, pixels.Height);
        Texture.SetData(0, place, pixels.Bytes, 0, pixels.Width * pixels.Height * 4);
        place.Inflate(-Pixels.Border, -Pixels.Border);
        float width = Texture.Width;
        float height = Texture.Height;
        Source = new SKRect(place.Left / width, place.Top / height, place.Right / width, place.Bottom / height);
    }
}
