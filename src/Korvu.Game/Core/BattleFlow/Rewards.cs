namespace Korvu.Game.Core.BattleFlow;

/// <summary>The diamonds that a battle pays. A loss pays from a range a tenth of the win's.</summary>
public static class Rewards
{
    /// <summary>For a win at each level: the least that is paid, and the first amount that is not.</summary>
    private static readonly (int Lower, int Upper)[] WinRanges =
    [
        (90, 110), (180, 220), (270, 330), (450, 550), (620, 780),
        (800, 1000), (890, 1110), (1070, 1330), (1250, 1550), (1340, 1660),
        (1520, 1880), (1700, 2100), (1790, 2210), (1880, 2320), (2060, 2540),
        (2600, 3200), (3050, 3750), (3500, 4300), (4400, 5400), (6200, 7600),
        (7100, 8700), (8000, 10000), (9800, 12200), (11600, 14400), (12500, 15500),
        (14300, 17700), (16100, 19900), (17000, 21000), (19700, 24300), (21500, 26500),
    ];

    public static int Draw(int level, bool won, RandomSource random)
    {
        var (lower, upper) = WinRanges[level - 1];
        return won ? random.Next(lower, upper) : random.Next(lower / 10, upper / 10);
    }
}
