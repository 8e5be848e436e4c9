/*
 * Drives a button through the stage's pointer and counts what its events report. The constructor,
 * which xUnit runs anew for each test, puts an 80 by 40 button at (100, 50) and adds up its clicks
 * in a field that the tests compare at the end.
 */
namespace Korvu.Engine.Tests.Ui;

public sealed class PressTests
{
    private readonly EmptyStage host = new();
    private readonly Button button;
    private int clicks;

    public PressTests()
    {
        button = host.Screen.AddChild("button", new(100, 50)).Add(new Button(new(80, 40)));
        button.Clicked += () => clicks++;
    }

    [Fact]
    public void ClicksThatAllArriveBetweenTwoStepsAreAllSeen()
    {
        for (var i = 0; i < 5; i++)
        {
            host.Stage.Pointer.Press(new(100, 50));
            host.Stage.Pointer.Release(new(100, 50));
        }

        host.Step(10);

        Assert.Equal(5, clicks);
    }

    [Fact]
    public void APressThatSlidesOffOrOnIsNoClick()
    {
        var releases = 0;
        button.Released += () => releases++;

        // The button covers x from 60 to 140, so 300 lies off it. One drag leaves it and the other
        // arrives, and the two together give a single release and no click.
        host.Drag(new(100, 50), new(300, 50), 0.1f);
        host.Drag(new(300, 50), new(100, 50), 0.1f);

        Assert.Equal((0, 1), (clicks, releases));
    }

    [Fact]
    public void APanelOverAButtonOrDisablingItKeepsClicksFromItAndFromTheWorld()
    {
        var worldPresses = 0;
        host.World.Add(new Script(script => script.Each(() => worldPresses += host.Scene.WorldPressed ? 1 : 0)));
        var panel = host.Screen.AddChild("panel");
        panel.Add(new PressArea(Canvas.Size));

        host.Click("button");
        panel.Active = false;
        button.Interactable = false;
        host.Click("button");
        Assert.Equal((0, 0), (clicks, worldPresses));

        // This point lies off the button and the panel is gone, so the press must reach the world,
        // which proves that the counter works.
        host.Click(Vector2.Zero);
        Assert.Equal(1, worldPresses);
    }

    [Fact]
    public void AButtonInTheWorldIsPressedWhereTheCameraShowsIt()
    {
        host.Scene.Camera.Position = new Vector2(50, 0);
        host.World.AddChild("sign", new(48, 1)).Add(new Button(Vector2.One)).Clicked += () => clicks++;

        // The sign is at (-2, 1) from the camera, which at 60 screen units to the world unit is
        // (-120, 60).
        host.Click(new Vector2(-120, 60));

        Assert.Equal(1, clicks);
    }
}
