using Korvu.Desktop.Pictures;
using Korvu.Engine.Scenes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Korvu.Desktop.Drawing;

/// <summary>
/// Takes pictures of stages through the game's renderer, without showing a window. It needs a display all the same,
/// and a process can have only one, on one thread.
/// </summary>
public sealed class Photographer : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game hidden = new();

    public Photographer(PictureLibrary pictures)
    {
        _ = new GraphicsDeviceManager(hidden) { GraphicsProfile = GraphicsProfile.HiDef };
        hidden.RunOneFrame();
        Renderer = new Renderer(Device, pictures);
    }

    public GraphicsDevice Device => hidden.GraphicsDevice;

    public Renderer Renderer { get; }

    /// <summary>Writes a PNG file of what a window of some size would show.</summary>
    public void Save(Stage stage, string path, int width = 1280, int height = 720)
    {
        using var target = new RenderTarget2D(Device, width, height);
        Device.SetRenderTarget(target);
        Renderer.Draw(stage, new Letterbox(width, height), exact: true);
        Device.SetRenderTarget(null);

        // MonoGame frees disposed textures only when a frame is presented.
        Device.Present();

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[info.BytesSize];
        target.GetData(pixels);
        using var image = SKImage.FromPixelCopy(info, pixels);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        Renderer.Dispose();
        hidden.Dispose();
    }
}
