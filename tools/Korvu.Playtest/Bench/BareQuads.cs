/*
 * Redraws the quads of a finished frame as cheaply as possible, as a yardstick for the real
 * renderer. Copy must come before Draw: it takes the vertices and sets the count that Draw
 * submits.
 */
using Korvu.Desktop.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Korvu.Playtest.Bench;

/// <summary>The floor for a frame's cost: its quads, ready made, drawn from one texture in one call.</summary>
internal sealed class BareQuads : IDisposable
{
    private const int Side = 2048;

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly Texture2D texture;
    /// <summary>
    /// Room for 8191 whole quads; CopyTo throws if a frame brings more vertices than fit.
    /// </summary>
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[short.MaxValue];
    private int count;

    public BareQuads(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        texture = new Texture2D(device, Side, Side);
        var row = Enumerable.Repeat(Color.Gray, Side).ToArray();
        // Filling row by row needs a buffer of 2048 colours instead of one for all 4,194,304
        // texels.
        for (var y = 0; y < Side; y++)
        {
            texture.SetData(0, new(0, y, Side, 1), row, 0, Side);
        }
    }

    /// <summary>Takes a frame's quads. Each reads as many texels as it did, whatever texture it came from.</summary>
    public void Copy(QuadBatch frame)
    {
        frame.Vertices.CopyTo(vertices);
        count = 0;
        foreach (var (source, quads) in frame.Runs)
        {
            foreach (ref var vertex in vertices.AsSpan(count, 4 * quads))
            {
                // Coordinates are fractions of a texture, so they are rescaled to span the same
                // number of texels here. For a source 512 wide, 1.0 becomes 512 / 2048 = 0.25,
                // which is still 512 texels.
                vertex.TextureCoordinate *= source.Bounds.Size.ToVector2() / Side;
            }

            count += 4 * quads;
        }
    }

    public void Draw()
    {
        device.Clear(Color.Black);
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = texture;
        // Four vertices make a quad and a quad is two triangles, so 400 vertices give 200
        // primitives.
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, vertices, 0, count, QuadBatch.Indices, 0, count / 2);
    }

    public void Dispose()
    {
        effect.Dispose();
        texture.Dispose();
    }
}
