using Korvu.Desktop.Pictures;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Korvu.Desktop.Drawing;

/// <summary>
/// Finds room for pixels. Small pictures share one sheet, in shelves of like height, so that a crowd is one draw call;
/// a large one, or one that comes when the sheet is full, gets a texture of its own.
/// </summary>
internal sealed class Atlas(GraphicsDevice device, int side) : IDisposable
{
    private const int ShelfStep = 16;

    /// <summary>Where the next picture goes on the newest shelf of each height.</summary>
    private readonly Dictionary<int, Point> shelves = [];
    private int top;

    public Texture2D Sheet { get; } = new(device, side, side);

    /// <summary>Whether the sheet has had to turn a small picture away.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Whether a picture belongs on the sheet.</summary>
    public bool IsSmall(RasterSize size) =>
        size.Width < side * 3 / 4 && size.Height < side / 8 && size.Area < side * side / 32;

    /// <summary>Room for a picture and its border.</summary>
    public (Texture2D Texture, Point Corner) Reserve(RasterSize size)
    {
        var (width, height) = (size.Width + 2 * Pixels.Border, size.Height + 2 * Pixels.Border);
        return IsSmall(size) && OnShelf(width, height) is { } corner
            ? (Sheet, corner)
            : (new Texture2D(device, width, height), Point.Zero);
    }

    /// <summary>Hands the whole sheet out anew.</summary>
    public void Clear()
    {
        shelves.Clear();
        top = 0;
        IsFull = false;
    }

    public void Dispose() => Sheet.Dispose();

    private Point? OnShelf(int width, int height)
    {
        var step = height > 8 * ShelfStep ? 4 * ShelfStep : ShelfStep;
        var shelfHeight = (height + step - 1) / step * step;
        if (!shelves.TryGetValue(shelfHeight, out var corner) || corner.X + width > side)
        {
            if (top + shelfHeight > side)
            {
                IsFull = true;
                return null;
            }

            corner = new Point(0, top);
            top += shelfHeight;
        }

        shelves[shelfHeight] = new Point(corner.X + width, corner.Y);
        return corner;
    }
}
