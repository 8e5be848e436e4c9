namespace Korvu.Game.Units.Common.Orders;

/// <summary>
/// Where a troop's attack posts may lie. The field's depth is cut into eight bands, and each has its own stretch of
/// x, so that the posts follow the slant of the castle's wall.
/// </summary>
/// <param name="LowestX">Where each band's stretch begins, from the back of the field to its front.</param>
/// <param name="FrontY">How far to the front a post may lie; the back is at 0.</param>
public sealed record PostBands(IReadOnlyList<float> LowestX, float FrontY = -4)
{
    private const float BandDepth = 0.5f;
    private const float Stretch = 0.2f;

    /// <summary>A y on the border of two bands is in the one in front, and the front edge is in the last.</summary>
    public float LowestXAt(float y) => LowestX[Math.Min((int)(-y / BandDepth), LowestX.Count - 1)];

    public Vector2 Draw(RandomSource random)
    {
        var y = random.Between(FrontY, 0);
        var lowest = LowestXAt(y);
        return new Vector2(random.Between(lowest, lowest + Stretch), y);
    }
}
