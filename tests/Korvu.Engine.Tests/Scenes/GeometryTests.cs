/*
 * Checks that MovedToward ends exactly on its target instead of overshooting or circling it.
 */
namespace Korvu.Engine.Tests.Scenes;

public sealed class GeometryTests
{
    [Fact]
    public void MovingTowardAPointLandsOnItExactly()
    {
        var (position, target) = (new Vector2(-1, -4), new Vector2(82.7f, -1.3f));
        // The way of about 83.7 takes some 1490 steps; the rest must stay put.
        for (var i = 0; i < 2000; i++)
        {
            position = position.MovedToward(target, 3.37f * Clock.FrameTime);
        }

        Assert.Equal(target, position);
    }
}
