using System.Numerics;
using Korvu.Desktop.Pictures;
using Korvu.Engine.Rendering;
using Korvu.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Korvu.Desktop.Drawing;

/// <summary>Draws what a stage shows into a device's current target.</summary>
public sealed class Renderer(GraphicsDevice device, PictureLibrary pictures) : IDisposable
{
    private readonly DrawList list = new();
    private readonly RasterCache cache = new(device);
    private readonly List<(int Index, Placement Placement, Raster Raster)> visible = [];

    /// <summary>The quads of the last frame.</summary>
    public QuadBatch Batch { get; } = new(device);

    /// <param name="exact">
    /// Waits until every picture is painted at its right size, as a still needs. In motion, a picture that has just
    /// changed its size is shown from a nearby one for a frame or two.
    /// </param>
    public void Draw(Stage stage, Letterbox box, bool exact = false)
    {
        stage.Draw(list);
        cache.BeginFrame(box);

        // Asking for every raster before waiting for any has the new ones painted side by side.
        FindVisible(box, exact);
        Batch.Clear();
        foreach (var (index, placement, raster) in visible)
        {
            cache.Store(raster);
            new SpriteMesh(Batch, list.Items[index], placement, raster).Build();
        }

        device.Clear(Color.Black);
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        Batch.Draw();
    }

    public void Dispose()
    {
        cache.Dispose();
        Batch.Dispose();
    }

    private void FindVisible(Letterbox box, bool exact)
    {
        visible.Clear();
        var toPixels = box.CanvasToBox;
        var screen = new Vector2(box.Width, box.Height);
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            if (pictures.Of(items[i]) is not { } picture)
            {
                continue;
            }

            var placement = Placement.Of(items[i], picture, toPixels);
            if (placement.Touches(screen))
            {
                visible.Add((i, placement, cache.Find(picture, RasterSize.For(placement, box.Zoom), exact)));
            }
        }
    }
}
