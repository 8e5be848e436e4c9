namespace Korvu.Game.Units.Common.Orders;

/// <summary>How fast each slot walks under one order, drawn once for the whole battle.</summary>
public sealed class SlotSpeeds(int slots)
{
    private static readonly (float Lowest, float Highest)[] Stages = [(3, 4), (3.2f, 4.2f), (3.4f, 4.4f)];

    private readonly float[] speeds = new float[slots];

    /// <summary>In world units a second.</summary>
    public float this[int slot] => speeds[slot];

    /// <summary>The speeds that a stage from 1 to 3 draws between.</summary>
    public static (float Lowest, float Highest) RangeOf(int stage) => Stages[stage - 1];

    /// <param name="stage">From 1 to 3.</param>
    public void Draw(RandomSource random, int stage)
    {
        var (lowest, highest) = RangeOf(stage);
        random.Fill(speeds, lowest, highest);
    }
}
