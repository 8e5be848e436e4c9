/*
 * Tests the order, placement and fading of what a stage draws. Each test builds sprites and
 * sorting groups under World or Screen, then reads the items that EmptyStage.Draw returns, the
 * back one first.
 */
namespace Korvu.Engine.Tests.Rendering;

public sealed class DrawListTests
{
    private readonly EmptyStage host = new();

    [Fact]
    public void FiguresAreDrawnWholeFromBackToFrontBetweenTheSceneryAndUnderTheScreen()
    {
        void AddFigure(string name, Vector2 at)
        {
            var root = host.World.AddChild(name, at);
            // The group's order 5 puts the figure between sky at 0 and wall at 6; the sword's 100
            // counts only within the figure.
            root.Add(new SortingGroup(reach: 1) { Order = 5 });
            root.Add(new Sprite($"{name} sword") { Order = 100 });
            root.AddChild("body").Add(new Sprite($"{name} body"));
        }

        host.Screen.Add(new Sprite("button") { Order = -50 });
        host.World.Add(new Sprite("wall") { Order = 6 });
        // The near figure is added first, so that only its lower Y can explain why it is drawn
        // later.
        AddFigure("near", new(0, -4));
        AddFigure("far", new(0, -1));
        AddFigure("out of view", new(30, -2));
        host.World.Add(new Sprite("sky"));

        Assert.Equal(
            ["sky", "far body", "far sword", "near body", "near sword", "wall", "button"],
            host.Draw().Select(item => item.Content));
    }

    [Fact]
    public void AnUngroupedPartOfAFarFigureIsDrawnOverANearOne()
    {
        var far = host.World.AddChild("far", new(0, -1));
        far.Add(new SortingGroup(reach: 1));
        // Ungrouped, the bar's order 1 competes with whole groups, which stand at 0 here. The near
        // sprite's 9 stays inside its own group.
        far.Add(new Sprite("bar") { Order = 1, Ungrouped = true });
        far.Add(new Sprite("far"));
        var near = host.World.AddChild("near", new(0, -2));
        near.Add(new SortingGroup(reach: 1));
        near.Add(new Sprite("near") { Order = 9 });

        Assert.Equal(["far", "near", "bar"], host.Draw().Select(item => item.Content));
    }

    [Fact]
    public void AGroupInTreeOrderLiesBetweenItsNeighboursWhateverItsParts()
    {
        host.Screen.AddChild("card").Add(new Sprite("card"));
        var figure = host.Screen.AddChild("figure");
        // In tree order the figure keeps its place between card and dialog, and its parts' orders
        // of 100 and -1 sort only each other.
        figure.Add(new SortingGroup(reach: 1) { InTreeOrder = true });
        figure.Add(new Sprite("sword") { Order = 100 });
        figure.Add(new Sprite("shadow") { Order = -1 });
        host.Screen.AddChild("dialog").Add(new Sprite("dialog"));

        Assert.Equal(["card", "shadow", "sword", "dialog"], host.Draw().Select(item => item.Content));
    }

    [Fact]
    public void AnItemArrivesOnTheCanvasFadedByEverythingAboveIt()
    {
        host.Scene.Camera.Position = new Vector2(20, 1);
        var parent = host.World.AddChild("parent", new(21, 0));
        parent.Opacity = 0.5f;
        parent.AddChild("child", new(1, 0)).Add(new Sprite("dot") { Tint = Rgba.White.WithAlpha(0.5f) });

        var item = Assert.Single(host.Draw());

        // The child is at (22, 0), which is (2, -1) from the camera, and a world unit is 60 on the
        // canvas. The parent's opacity and the tint's alpha multiply: 0.5 * 0.5.
        Assert.Equal(new Vector2(120, -60), item.Matrix.Translation);
        Assert.Equal(0.25f, item.Tint.A);
    }
}
