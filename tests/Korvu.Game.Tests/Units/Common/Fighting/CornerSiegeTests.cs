/*
 * Runs a hundred seeded sieges for each castle and adds up their faults, of which there must be
 * none.
 */
using Korvu.Game.Units;

namespace Korvu.Game.Tests.Units.Common.Fighting;

public sealed class CornerSiegeTests
{
    private const int Seeds = 100;

    [Theory]
    [InlineData("Friend")]
    [InlineData("Enemy")]
    public void EveryAttackerAtTheCornerIsFoughtInTheOpenAndNoDefenderDiesWithoutABlow(string sideName)
    {
        var side = Drill.SideNamed(sideName);

        // Each siege has its own drill and random numbers, so they can run in parallel; ToList
        // keeps the results, or each sum would fight them all again.
        var sieges = Enumerable.Range(1, Seeds).AsParallel().Select(seed => CornerSiege.Run(side, seed)).ToList();

        var faults = sieges.Sum(siege => siege.DiedWithoutABlow + siege.Wavered + siege.LeftAlone + siege.FromWithinTheWall);
        // More than one attacker per siege must on average have reached a post, so empty sieges
        // cannot pass.
        Assert.True(faults == 0 && sieges.Sum(siege => siege.AttackersOnPost) > Seeds, Figures(side, sieges));
    }

    private static string Figures(Side side, List<CornerSiege> sieges) => $"""
        Before the {side} castle, {sieges.Sum(siege => siege.AttackersOnPost)} attackers on their posts
        and {sieges.Sum(siege => siege.Defenders)} defenders: {sieges.Sum(siege => siege.DiedWithoutABlow)} died without a blow,
        {sieges.Sum(siege => siege.Wavered)} wavered, {sieges.Sum(siege => siege.LeftAlone)} attackers were left alone,
        and {sieges.Sum(siege => siege.FromWithinTheWall)} blows came from within the wall.
        """;
}
