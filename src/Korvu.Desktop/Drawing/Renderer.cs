using System.Numerics;
using Korvu.Desktop.Hosting;
using Korvu.Desktop.Pictures;
using Korvu.Engine.Rendering;
using Korvu.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Korvu.Desktop.Drawing;

/// <summary>Draws what a stage shows into a device's current target.</summary>
public sealed class Renderer(GraphicsDevice device, PictureLibrary pictures) : IDisposable
{
    /// <summary>About how many of a battle's items, in view or not, lie behind its soldiers.</summary>
    private const int BackdropItems = 150;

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
        device.Clear(Color.Black);
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        Batch.Clear();

        // Without a graphics card the backdrop takes the longest, so it is sent off while the rest is made ready.
        // A scene's first frame goes in one piece, since it gains more from painting all its pictures at once.
        var items = list.Items;
        var backdrop = stage.Front.StepCount > 1 ? Math.Min(items.Length, BackdropItems) : items.Length;
        Draw(items[..backdrop], box, exact);
        Sdl.FlushGl();
        Draw(items[backdrop..], box, exact);
    }

    public void Dispose()
    {
        cache.Dispose();
        Batch.Dispose();
    }

    private void Draw(ReadOnlySpan<DrawItem> items, Letterbox box, bool exact)
    {
        // Asking for every raster before waiting for any has the new ones painted side by side.
        FindVisible(items, box, exact);
        foreach (var (index, placement, raster) in visible)
        {
            cache.Store(raster);
            new SpriteMesh(Batch, items[index], placement, raster).Build();
        }

        Batch.Draw();
    }

    private void FindVisible(ReadOnlySpan<DrawItem> items, Letterbox box, bool exact)
    {
        visible.Clear();
        var toPixels = box.CanvasToBox;
        var screen = new Vector2(box.Width, box.Height);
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
