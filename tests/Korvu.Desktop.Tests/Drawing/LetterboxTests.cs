/*
 * Checks that a 1280 by 720 canvas, centred on zero with y upwards, is scaled to fit each window.
 */
using System.Numerics;
using Korvu.Desktop.Drawing;

namespace Korvu.Desktop.Tests.Drawing;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(3840, 2160, 0, 0)]
    [InlineData(1024, 768, 0, 96)]
    [InlineData(2560, 1080, 320, 0)]
    public void TheCanvasFillsTheWindowBetweenEqualBars(int width, int height, int sideBar, int topBar)
    {
        var box = new Letterbox(width, height);

        // At 1024 by 768 the scale is 0.8, so 576 rows of picture leave 96 above and 96 below.
        Assert.Equal(0, Vector2.Distance(new(sideBar, topBar), box.ToWindow(new(-640, 360))), 0.01);
        Assert.Equal(0, Vector2.Distance(new(640, -360), box.ToCanvas(new(width - sideBar, height - topBar))), 0.01);
    }
}
