/*
 * Draws 200 numbers from a seeded RandomSource, so the set of values found is repeatable.
 */
namespace Korvu.Engine.Tests.Scenes;

public sealed class RandomSourceTests
{
    [Fact]
    public void RandomWholeNumbersCoverTheirRangeButNeverItsLimit()
    {
        var random = new RandomSource(7);

        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => random.Next(-1, 2)).Distinct().Order());
    }
}
