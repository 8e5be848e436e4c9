/*
 * Runs many seeded sieges before each castle and demands that their summed faults come to zero.
 * Sweep runs one Siege per seed, the tests add up its counters, and Figures turns the same sums
 * into the message shown on failure.
 */
using Korvu.Game.Units;

namespace Korvu.Game.Tests.Units.Common.Fighting;

public sealed class SiegeTests
{
    /// <summary>
    /// Serves both as the number of sieges and as the bar for attackers on their posts: more than
    /// one per siege on average, so that a sweep in which hardly anyone arrived cannot pass.
    /// </summary>
    private const int CornerSeeds = 100;
    private const int Seeds = 200;

    [Theory]
    [InlineData("Friend")]
    [InlineData("Enemy")]
    public void EveryAttackerAtTheCornerIsFoughtInTheOpenAndNoDefenderDiesWithoutABlow(string sideName)
    {
        var side = Drill.SideNamed(sideName);

        var sieges = Sweep(CornerSeeds, seed => Siege.Run(side, seed, OutsideOrAttack(seed), atTheCorner: true));

        var faults = sieges.Sum(siege => siege.DiedWithoutABlow + siege.TurnedWithoutBlows + siege.LeftAlone
            + siege.WentThroughAWall + siege.FromWithinAWall);
        Assert.True(faults == 0 && sieges.Sum(siege => siege.AttackersOnPost) > CornerSeeds, Figures(side, sieges));
    }

    [Theory]
    [InlineData("Friend", Sequence.Outside)]
    [InlineData("Friend", Sequence.Attack)]
    [InlineData("Friend", Sequence.OutsideThenInside)]
    [InlineData("Friend", Sequence.InsideThenAttack)]
    [InlineData("Enemy", Sequence.Outside)]
    [InlineData("Enemy", Sequence.Attack)]
    [InlineData("Enemy", Sequence.OutsideThenInside)]
    [InlineData("Enemy", Sequence.InsideThenAttack)]
    public void NobodyGoesThroughAWallOrStrikesFromItAndEveryFightAtTheWallSettles(string sideName, Sequence sequence)
    {
        var side = Drill.SideNamed(sideName);

        var sieges = Sweep(Seeds, seed => Siege.Run(side, seed, sequence));

        // Attackers left alone are reported but not counted as faults here, unlike at the corner.
        // Turning back and forth while striking is likewise only reported.
        var faults = sieges.Sum(siege =>
            siege.DiedWithoutABlow + siege.TurnedWithoutBlows + siege.WentThroughAWall + siege.FromWithinAWall);
        Assert.True(faults == 0 && sieges.Sum(siege => siege.AttackersOnPost) > Seeds, Figures(side, sieges));
    }

    /// <summary>
    /// Odd seeds attack and even ones defend outside, which splits seeds 1 to 100 evenly.
    /// </summary>
    private static Sequence OutsideOrAttack(long seed) => seed % 2 == 0 ? Sequence.Outside : Sequence.Attack;

    /// <summary>
    /// Sieges can run side by side because each builds its own Drill and random source. Results may
    /// come back in any order, which does not matter to sums.
    /// </summary>
    private static List<Siege> Sweep(int seeds, Func<long, Siege> run) =>
        [.. Enumerable.Range(1, seeds).AsParallel().Select(seed => run(seed))];

    private static string Figures(Side side, List<Siege> sieges)
    {
        int Sum(Func<Siege, int> figure) => sieges.Sum(figure);
        return $"Before the {side} castle: {Sum(siege => siege.Attackers)} attackers, "
            + $"{Sum(siege => siege.AttackersOnPost)} on their posts, "
            + $"{Sum(siege => siege.Defenders)} knights and spearmen defending; "
            + $"{Sum(siege => siege.DiedWithoutABlow)} died without a blow, "
            + $"{Sum(siege => siege.TurnedWithoutBlows)} turned back and forth without a blow, "
            + $"{Sum(siege => siege.TurnedWithBlows)} while striking, "
            + $"{Sum(siege => siege.WentThroughAWall)} went through a wall, "
            + $"{Sum(siege => siege.FromWithinAWall)} blows came from within a wall, "
            + $"{Sum(siege => siege.LeftAlone)} attackers on their posts were left alone.";
    }
}
