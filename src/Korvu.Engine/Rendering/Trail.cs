/*
 * Records its object's world position at each active step, and draws the stretches between
 * neighbouring positions as tinted squares placed directly in world space.
 */
using System.Runtime.CompilerServices;

namespace Korvu.Engine.Rendering;

/// <summary>A streak along the last few positions of its object, thinning and fading toward its tail.</summary>
public sealed class Trail(Rgba color) : Drawable
{
    private const int Length = 8;

    /// <summary>
    /// Newest first; only the first count entries have been recorded.
    /// </summary>
    private Points points;
    private int count;

    /// <summary>The width at the head, in world units.</summary>
    public float StartWidth { get; set; }

    protected override void Start() => EveryStep(Record);

    internal override void Draw(DrawList list)
    {
        for (var i = 1; i < count && StartWidth > 0; i++)
        {
            var along = points[i - 1] - points[i];
            // An object at rest leaves equal points, and normalizing a zero vector would give NaN.
            if (along == Vector2.Zero)
            {
                continue;
            }

            // Falls from 1 at i = 1 to 0.25 at i = 7, the last segment.
            var strength = 1 - (i - 1f) / Length;
            var across = Vector2.Normalize(new Vector2(-along.Y, along.X)) * StartWidth * strength;
            var middle = points[i] + along / 2;
            // The unit square's x side becomes the segment and its y side the width.
            var matrix = new Matrix3x2(along.X, along.Y, across.X, across.Y, middle.X, middle.Y);
            list.Add(new DrawItem(Sprite.Solid, matrix, color.WithAlpha(color.A * strength)));
        }
    }

    private void Record()
    {
        // CopyTo copes with the overlap; the oldest position drops out.
        points[..^1].CopyTo(points[1..]);
        points[0] = Owner.Position;
        count = Math.Min(count + 1, Length);
    }

    [InlineArray(Length)]
    private struct Points
    {
        private Vector2 first;
    }
}
