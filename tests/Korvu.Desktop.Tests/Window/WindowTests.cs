/*
 * Drives the game in a process on a virtual display, next to a headless twin that takes the same
 * clicks. The twin gives a button's place on the canvas, a Letterbox turns it into window
 * coordinates, and xdotool clicks there. The game's progress is read from its output, and its
 * picture is compared with a photograph of the twin's stage. Arrange must come before a click,
 * which relies on the window's place and size.
 */
using Korvu.Desktop.Drawing;
using Korvu.Desktop.Hosting;
using Korvu.Desktop.Tests.Drawing;
using Korvu.Engine.Scenes;
using Korvu.Game.Frame;
using Korvu.Harness;

namespace Korvu.Desktop.Tests.Window;

/// <summary>Plays the real game with a real mouse. A headless twin tells where to click and what to see.</summary>
[Collection(nameof(Studio))]
public sealed class WindowTests(Studio studio)
{
    [LinuxFact]
    public void PlayLeadsToTheModeChoice() => PlayInAWindowOf(1280, 720);

    [LinuxFact]
    public void ClicksLandWhereTheyLookInAFourByThreeWindow() => PlayInAWindowOf(800, 600);

    [LinuxFact]
    public void NoClickIsTooShort()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        using var twin = StartTwin();
        game.WaitForScene(SceneNames.MainMenu);
        Arrange(display, 1280, 720);

        // The twin's scene picks the button, so the clicks take turns: Play on the even counts,
        // GoBack on the odd ones.
        for (var click = 0; click < 12; click++)
        {
            Click(twin.Scene.Name == SceneNames.MainMenu ? "Play" : "GoBack", display, twin, new Letterbox(1280, 720));
            game.WaitForScene(twin.Scene.Name);
        }
    }

    [LinuxFact]
    public void WithNoDisplayTheGameSaysSoAndFails()
    {
        // Without a display, GameProcess sets no DISPLAY and points Wayland at "none".
        using var game = new GameProcess(display: null);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("no display", game.Output);
    }

    /// <summary>
    /// At 0, 0 the window's coordinates are also the screen's, which mousemove and Look both use.
    /// </summary>
    private static void Arrange(VirtualDisplay display, int width, int height) =>
        display.Do($"search --name ^{GameHost.Title}$ windowmove %1 0 0 windowsize %1 {width} {height}");

    /// <summary>Presses and releases with no time between, and takes the twin to the next scene.</summary>
    private static void Click(string button, VirtualDisplay display, HeadlessHost twin, Letterbox box)
    {
        var point = box.ToWindow(HeadlessHost.CanvasPoint(twin.Shown(button)!));
        display.Do($"mousemove {point.X:F0} {point.Y:F0} mousedown 1 mouseup 1");

        // Kept before the click, since the wait ends when the twin holds a different scene object.
        var before = twin.Scene;
        twin.Click(button);
        Assert.True(twin.RunUntil(() => twin.Scene != before, seconds: 5));
    }

    /// <summary>The share of a grid of points at which the screen shows what a photograph does.</summary>
    private static double Likeness(Snapshot screen, Snapshot photograph) => (
        from y in Enumerable.Range(0, photograph.Height / 10)
        from x in Enumerable.Range(0, photograph.Width / 10)
        select Snapshot.Alike(screen[10 * x, 10 * y], photograph[10 * x, 10 * y]) ? 1.0 : 0).Average();

    private void PlayInAWindowOf(int width, int height)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        using var twin = StartTwin();
        game.WaitForScene(SceneNames.MainMenu);
        Arrange(display, width, height);
        WaitToSeeWhatTheTwinShows();

        Click("Play", display, twin, new Letterbox(width, height));

        game.WaitForScene(SceneNames.Types);
        WaitToSeeWhatTheTwinShows();
        Assert.DoesNotContain("cannot show", game.Output);

        void WaitToSeeWhatTheTwinShows()
        {
            // A second lets the twin's new scene settle before it is photographed.
            twin.Run(1);
            var expected = studio.Photograph(twin.Stage, width, height);
            // Without this, two blank pictures would count as alike.
            Assert.True(expected.Pixels.Distinct().Count() > 1000, "The scene is all but blank.");

            // Clouds drift and soldiers breathe, so the two never match everywhere.
            var likeness = 0.0;
            // The condition stores each measurement, so the failure message can report the last
            // one.
            Patience.Until(
                () => (likeness = Likeness(display.Look(), expected)) > 0.75,
                () => $"Only {likeness:P0} of the window looks like '{twin.Scene.Name}'.");
        }
    }

    private static ScratchGame StartTwin()
    {
        // One step is taken first, so a test only asks a stage that has already run.
        var twin = ScratchGame.Start();
        twin.Step();
        return twin;
    }
}
