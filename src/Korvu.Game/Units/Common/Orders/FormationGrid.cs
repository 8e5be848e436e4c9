namespace Korvu.Game.Units.Common.Orders;

/// <summary>
/// The points on which an army forms up: ten slanted lines, the first nearest the opponent, of five slots each. A
/// line that is not full spreads its units evenly over the same slant.
/// </summary>
/// <param name="origin">The x, in thousandths, from which the points are measured toward the opponent.</param>
public sealed class FormationGrid(int origin, int forward)
{
    public const int Lines = 10;
    public const int SlotsPerLine = 5;
    public const int Slots = Lines * SlotsPerLine;

    // Whole thousandths, divided once, give every point the float nearest to its decimal value.
    private const int LineSpacing = 1200;
    private const float Thousand = 1000;

    /// <summary>The first line, from the front of the field to its back.</summary>
    private static readonly (int X, float Y)[] Points =
        [(14500, -2.5f), (15125, -2.125f), (15400, -2), (15750, -1.75f), (16100, -1.5f), (16375, -1.375f), (17000, -1)];

    /// <summary>The points that one to five units take on a line, the first unit first.</summary>
    private static readonly int[][] PointsByCount = [[3], [5, 1], [6, 3, 0], [6, 4, 2, 0], [6, 5, 3, 1, 0]];

    /// <summary>Which of its line's seven points a slot takes while the slots before an end are filled.</summary>
    public static int PointOf(int slot, int endSlot)
    {
        var place = slot % SlotsPerLine;
        return PointsByCount[Math.Min(endSlot - (slot - place), SlotsPerLine) - 1][place];
    }

    /// <summary>Where a slot stands while the slots before an end are filled.</summary>
    public Vector2 PositionOf(int slot, int endSlot)
    {
        var (x, y) = Points[PointOf(slot, endSlot)];
        return new Vector2((origin + forward * (x - slot / SlotsPerLine * LineSpacing)) / Thousand, y);
    }
}
