/*
 * Checks how frame times become whole steps of a sixtieth of a second, with the pacer carrying
 * what is left over between calls.
 */
using Korvu.Desktop.Hosting;

namespace Korvu.Desktop.Tests.Hosting;

public sealed class StepPacerTests
{
    private readonly StepPacer pacer = new();

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(1000)]
    public void TenSecondsAreSixHundredStepsAtAnyFrameRate(int framesPerSecond)
    {
        var frames = Enumerable.Repeat(TimeSpan.FromSeconds(1.0 / framesPerSecond), 10 * framesPerSecond);

        // Rounded frame times may leave the last step just short of due.
        Assert.InRange(frames.Sum(pacer.StepsDue), 599, 600);
    }

    [Fact]
    public void AJitterySixtyHertzDisplayGetsOneStepInEveryFrame()
    {
        // Frames alternate between about 14.67 and 18.67 milliseconds, around a step of 16.67.
        var frames = Enumerable.Range(0, 600).Select(frame => 1000 / 60.0 + (frame % 2 == 0 ? -2 : 2));

        Assert.All(frames, milliseconds => Assert.Equal(1, pacer.StepsDue(TimeSpan.FromMilliseconds(milliseconds))));
    }

    [Fact]
    public void AStallCatchesUpFiveStepsAndForgetsTheRest()
    {
        Assert.Equal(5, pacer.StepsDue(TimeSpan.FromSeconds(30)));
        // No time has passed, so a step here would come from the stall's other 1795.
        Assert.Equal(0, pacer.StepsDue(TimeSpan.Zero));
    }
}
