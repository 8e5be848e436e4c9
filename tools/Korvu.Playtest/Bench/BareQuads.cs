using Korvu.Desktop.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Korvu.Playtest.Bench;

/// <summary>The floor for a frame's cost: its quads, ready made, drawn by bare MonoGame from one texture in one call.</summary>
internal sealed class BareQuads : IDisposable
{
    private const int Side = 2048;

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly Texture2D texture;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[short.MaxValue];
    private int count;

    public BareQuads(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        texture = new Texture2D(device, Side, Side);
        var row = Enumerable.Repeat(Color.Gray, Side).ToArray();
        for (var y = 0; y < Side; y++)
        {
            texture.SetData(0, new(0, y, Side, 1), row, 0, Side);
        }
    }

    /// <summary>Takes a frame's quads and maps them one texel to a pixel, which is the cheapest way to sample.</summary>
    public void Copy(ReadOnlySpan<VertexPositionColorTexture> frame)
    {
        frame.CopyTo(vertices);
        count = frame.Length;
        foreach (ref var vertex in vertices.AsSpan(0, count))
        {
            vertex.TextureCoordinate = new(vertex.Position.X / Side, vertex.Position.Y / Side);
        }
    }

    public void Draw()
    {
        device.Clear(Color.Black);
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count, QuadBatch.Indices, 0, count / 2);
    }

    public void Dispose()
    {
        effect.Dispose();
        texture.Dispose();
    }
}
