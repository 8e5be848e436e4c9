namespace Korvu.Game.Units.Common;

/// <summary>How fast units walk. Every order draws a speed for each of its slots, once a battle.</summary>
public static class SpeedStages
{
    private static readonly (float Slowest, float Fastest)[] Ranges = [(3, 4), (3.2f, 4.2f), (3.4f, 4.4f)];

    /// <summary>One speed, in units a second, at a stage from 1 to 3.</summary>
    public static float Draw(int stage, RandomSource random) =>
        random.Between(Ranges[stage - 1].Slowest, Ranges[stage - 1].Fastest);
}
