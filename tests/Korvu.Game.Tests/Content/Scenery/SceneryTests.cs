/*
 * Checks what the battle scene shows: the landscape for a level and mode, the sky and strips under
 * a moved camera, the castle gate and the ruin of a fallen castle. Each test opens a battle in its
 * own TestGame and then looks objects up by name, where Shown gives null for what is not on show.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Modes;

namespace Korvu.Game.Tests.Content.Scenery;

public sealed class SceneryTests : IDisposable
{
    private static readonly string[] Landscapes = ["field", "desert", "snow"];

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GameMode.Campaign, 10, "field")]
    [InlineData(GameMode.Campaign, 11, "desert")]
    [InlineData(GameMode.Campaign, 21, "snow")]
    [InlineData(GameMode.Online, null, "field")]
    [InlineData(GameMode.OnlineVip, 15, "desert")]
    public void TheLastLevelPicksTheLandscapeAndTheModeItsDecoration(GameMode mode, int? level, string landscape)
    {
        (game.Session.Mode, game.Session.ReadyToStartLevel) = (mode, level);
        // The session has to be filled before the scene opens. With no level, as in one of the
        // online rows, the landscape is the field.
        game.Open(SceneNames.Battle);

        Assert.Equal([landscape], Landscapes.Where(name => game.Shown(name) is not null));
        Assert.Equal(mode != GameMode.Campaign, game.Shown("onlineDecor") is not null);
    }

    [Theory]
    [InlineData(13.5f)]
    [InlineData(92.7f)]
    public void TheSkyKeepsUpWithTheCameraAndEveryStripFillsTheViewAtBothEndsOfTheField(float x)
    {
        game.StartBattle(15);
        game.Scene.Camera.X = x;
        game.Step();

        Assert.Equal(x, game.Shown("landscapes/desert/sky")!.Position.X, tolerance: 0.001f);
        // Layers without strip tiles give empty arrays, which are dropped because Min and Max
        // below throw on them.
        var strips = game.Shown("desert")!.Children
            .Select(layer => layer.Children.Where(IsStrip).Select(tile => tile.Position.X).ToArray())
            .Where(tiles => tiles.Length > 0)
            .ToArray();
        Assert.Equal(4, strips.Length);

        // A tile is as wide as the view, so the view is filled while there is one on either side of its middle.
        Assert.All(strips, tiles => Assert.InRange(x, tiles.Min() + 0.2f, tiles.Max() - 0.2f));
    }

    [Fact]
    public void TheGateShowsOneFrameAtATimeAsItOpensForTheDiggersAndClosesBehindThem()
    {
        var gate = game.StartBattle(1).Friend.Castle.Owner.Find("Gate");
        var frames = new List<string>();
        game.RunUntil(
            () =>
            {
                // Single fails the test when no frame or more than one is active. The frame's name
                // is what follows the last dash.
                var frame = Assert.Single(gate.Children, child => child.Active).Name.Split('-')[^1];
                // Many checks in a row see the same frame, so only changes are kept. The first
                // frame counts as one because the empty list gives null.
                if (frame != frames.LastOrDefault())
                {
                    frames.Add(frame);
                }

                return frames.Count == 7;
            },
            seconds: 20);

        Assert.Equal(["closed", "ajar", "wide", "open", "wide", "ajar", "closed"], frames);
    }

    [Fact]
    public void AFallenCastleLeavesARuinWithBothWalkwaysAndNoReinforcements()
    {
        var castle = game.StartBattle(30).Enemy.Castle;
        bool Shows(string name) => castle.Owner.Find(name).ActiveInScene;
        // Damage dealt at the very start does not last, so the battle runs for 3 seconds before
        // the blow that takes all the health.
        game.Run(3);
        Assert.True(Shows("upgradeHealth3") && !Shows("castles/wall-ruin") && !Shows("Debris"));

        castle.TakeDamage(castle.MaxHealth);
        castle.CheckForDeathState();
        game.Run(2.5f);

        Assert.True(Shows("castles/wall-ruin") && Shows("castles/back-wall"));
        Assert.False(Shows("upgradeHealth3") || Shows("castles/wall-face") || Shows("castles/keep"));
        Assert.Equal(12, game.Scene.All<Animator>().Count(piece => piece.State == "boom"));
    }

    /// <summary>
    /// Only the last part of a path counts, so a name that ends in "/ground" is a strip, and so is
    /// a plain "ground".
    /// </summary>
    private static bool IsStrip(SceneObject item) => item.Name.Split('/')[^1] is "far" or "hills" or "near" or "ground";
}
