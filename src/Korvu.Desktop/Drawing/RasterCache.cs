using Korvu.Desktop.Pictures;
using Microsoft.Xna.Framework.Graphics;

namespace Korvu.Desktop.Drawing;

/// <summary>Keeps pictures painted at the sizes they are shown at, within a budget that follows the window.</summary>
internal sealed class RasterCache(GraphicsDevice device) : IDisposable
{
    /// <summary>Textures outside the sheet may hold this many screens of pixels before unused ones go.</summary>
    private const int ScreensKept = 10;

    /// <summary>A stand-in may be this many doublings off in width and height together.</summary>
    private const float WorstMisfit = 3;

    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly List<Raster> unstored = [];
    private readonly List<Raster> large = [];
    private Atlas? atlas;
    private long frame;

    static RasterCache() => NativeHeap.ReturnLargeBlocks();

    /// <summary>Takes in what was painted since the last frame, and makes room.</summary>
    public void BeginFrame(Letterbox box)
    {
        frame++;
        var side = box.Zoom > 1.25f ? 4096 : 2048;
        if (atlas?.Sheet.Width != side)
        {
            Dispose();
            atlas = new Atlas(device, side);
        }
        else if (atlas.IsFull && IsMostlyUnused(atlas.Sheet))
        {
            // Those that were turned away go too, so that they come back onto the sheet.
            Drop(raster => raster.Texture is not null && atlas.IsSmall(raster.Size));
            atlas.Clear();
        }

        DropUnusedBeyond((long)ScreensKept * box.Width * box.Height);
        for (var i = unstored.Count - 1; i >= 0; i--)
        {
            if (unstored[i].IsPainted)
            {
                Store(unstored[i]);
            }
        }
    }

    /// <summary>The raster to show a picture with, which may still be being painted.</summary>
    /// <param name="exact">Allows no other size to stand in until the right one is ready.</param>
    public Raster Find(Picture picture, RasterSize size, bool exact)
    {
        if (!rasters.TryGetValue(picture, out var sizes))
        {
            sizes = rasters[picture] = [];
        }

        var raster = OfSize(sizes, size);
        if (raster?.Texture is null)
        {
            var standIn = exact ? null : StandIn(sizes, size);

            // While the window is dragged to a new size, each frame asks for another; one at a time is enough.
            if (raster is null && (standIn is null || sizes[^1].IsPainted))
            {
                raster = new Raster(picture, size) { LastFrame = frame };
                sizes.Add(raster);
                unstored.Add(raster);
            }

            raster = standIn ?? raster!;
        }

        raster.LastFrame = frame;
        return raster;
    }

    /// <summary>Makes sure that a raster is in a texture, waiting for its paint if need be.</summary>
    public void Store(Raster raster)
    {
        if (raster.Texture is null)
        {
            raster.Store(atlas!);
            unstored.Remove(raster);
            if (raster.Texture != atlas!.Sheet)
            {
                large.Add(raster);
            }
        }
    }

    public void Dispose()
    {
        Drop(_ => true);
        unstored.Clear();
        atlas?.Dispose();
    }

    private static Raster? OfSize(List<Raster> sizes, RasterSize size)
    {
        foreach (var raster in sizes)
        {
            if (raster.Size == size)
            {
                return raster;
            }
        }

        return null;
    }

    private static Raster? StandIn(List<Raster> sizes, RasterSize size)
    {
        var (best, least) = ((Raster?)null, WorstMisfit);
        foreach (var raster in sizes)
        {
            if (raster.Texture is not null && raster.Size.MisfitFor(size) is var misfit && misfit < least)
            {
                (best, least) = (raster, misfit);
            }
        }

        return best;
    }

    /// <summary>A scene that overflows the sheet all by itself would gain nothing from having it cleared.</summary>
    private bool IsMostlyUnused(Texture2D sheet)
    {
        var inUse = rasters.Values.SelectMany(sizes => sizes)
            .Where(raster => raster.Texture == sheet && raster.LastFrame == frame - 1);
        return inUse.Sum(raster => raster.Size.Area) < sheet.Width * sheet.Height / 3;
    }

    private void DropUnusedBeyond(long budget)
    {
        Raster? oldest = null;
        var left = budget;
        foreach (var raster in large)
        {
            left -= raster.Size.Area;
            oldest = oldest is null || raster.LastFrame < oldest.LastFrame ? raster : oldest;
        }

        if (left < 0 && oldest!.LastFrame < frame - 1)
        {
            Drop(oldest.Equals);
            DropUnusedBeyond(budget);
        }
    }

    private void Drop(Predicate<Raster> unwanted)
    {
        large.FindAll(unwanted).ForEach(raster => raster.Texture!.Dispose());
        large.RemoveAll(unwanted);
        foreach (var (picture, sizes) in rasters)
        {
            sizes.RemoveAll(unwanted);
            if (sizes.Count == 0)
            {
                rasters.Remove(picture);
            }
        }
    }
}
