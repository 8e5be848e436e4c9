using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Korvu.Desktop.Drawing;

/// <summary>Gathers a frame's textured quads, and draws each run that shares a texture in one call.</summary>
public sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>What 16-bit indices can reach.</summary>
    private const int LongestRun = 8192;

    /// <summary>Two triangles for each quad of a run.</summary>
    public static readonly short[] Indices =
    [
        .. Enumerable.Range(0, LongestRun)
            .SelectMany(_ => (int[])[0, 1, 2, 0, 2, 3], (quad, i) => (short)(4 * quad + i)),
    ];

    private readonly SpriteEffect effect = new(device);
    private readonly List<(Texture2D Texture, int Quads)> runs = [];
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    private int count;
    private int drawnRuns;
    private int drawnVertices;

    /// <summary>Four corners for each quad, in the viewport's pixels.</summary>
    public ReadOnlySpan<VertexPositionColorTexture> Vertices => vertices.AsSpan(0, count);

    /// <summary>The draw calls, in order.</summary>
    public IReadOnlyList<(Texture2D Texture, int Quads)> Runs => runs;

    public void Clear()
    {
        runs.Clear();
        count = drawnRuns = drawnVertices = 0;
    }

    /// <summary>Adds a quad, whose corners the caller fills in going round it either way.</summary>
    public Span<VertexPositionColorTexture> Add(Texture2D texture)
    {
        if (runs.Count == drawnRuns || runs[^1].Texture != texture || runs[^1].Quads == LongestRun)
        {
            runs.Add((texture, 0));
        }

        if (count == vertices.Length)
        {
            Array.Resize(ref vertices, 2 * count);
        }

        CollectionsMarshal.AsSpan(runs)[^1].Quads++;
        count += 4;
        return vertices.AsSpan(count - 4, 4);
    }

    /// <summary>Draws the quads that were added since the last call.</summary>
    public void Draw()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        for (; drawnRuns < runs.Count; drawnRuns++)
        {
            var (texture, quads) = runs[drawnRuns];
            device.Textures[0] = texture;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, vertices, drawnVertices, 4 * quads, Indices, 0, 2 * quads);
            drawnVertices += 4 * quads;
        }
    }

    public void Dispose() => effect.Dispose();
}
