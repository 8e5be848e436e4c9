/*
 * Checks how the battle screen answers the player: dragging the view, the tutorial, the opening
 * card, orders and the menu. Each test starts a level, sends clicks and drags through TestGame,
 * lets time pass and reads the camera's X, the panels on show or what the device recorded. The
 * waits are part of the checks, since glides, tutorial moves and the card take time.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Music;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Tests.Core.BattleFlow;

public sealed class BattleScreenTests : IDisposable
{
    private readonly TestGame game = new();

    private float CameraX => game.Scene.Camera.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheViewFollowsADragGlidesForASecondAndStaysWithinItsBounds()
    {
        game.StartBattle(2);
        var start = CameraX;
        game.Click(Vector2.Zero);
        game.Run(1);
        Assert.Equal(start, CameraX);

        game.Drag(new(300, 0), new(-300, 0), 0.5f);
        var released = CameraX;
        Assert.InRange(released - start, 9, 10);
        game.Run(1.05f);
        var rested = CameraX;
        game.Run(1);
        Assert.True(rested > released + 5);
        Assert.Equal(rested, CameraX);

        // Six drags of 1000 would carry the view well past the end, so what is measured is the
        // bound it stops at.
        for (var i = 0; i < 6; i++)
        {
            game.Drag(new(500, 0), new(-500, 0), 1);
        }

        Assert.InRange(CameraX, 92, 92.7f);
    }

    [Fact]
    public void TheTutorialSteersTheViewThroughItsTenPanelsAndThenHandsItBack()
    {
        game.StartBattle(1);
        var start = CameraX;
        // This drag must have no lasting effect: the first two views recorded below are still at
        // the start.
        game.Drag(new(300, -100), new(-300, -100), 0.5f);
        var views = new List<float>();

        while (game.Shown("TutorialNext") is { } next)
        {
            game.Run(7);
            // The views are rounded to whole units, so the start has to be a whole number for the
            // comparison below to hold.
            views.Add(MathF.Round(CameraX));
            game.Click(next);
        }

        Assert.Equal([start, start, 83, 83, 83, 33, 33, 33, 33, 33], views);
        Assert.Equal(["tutorial_starts", "tutorial_ends"], game.Device.AnalyticsEvents);
        game.Drag(new(300, 0), new(-300, 0), 0.5f);
        Assert.True(CameraX > 40);
    }

    [Fact]
    public void ALaterLevelOpensWithItsCardForAHundredStepsAndItsOwnTrack()
    {
        game.StartBattle(9);
        game.Step(97);
        Assert.NotNull(game.Shown("PanelIntroduction"));
        game.Step(3);

        // The expression is null only when neither panel is shown, here 97 + 3 = 100 steps into
        // the battle.
        Assert.Null(game.Shown("PanelIntroduction") ?? game.Shown("TutorialPanel"));
        Assert.Equal("Music/9-Overcome-Theme", game.Device.Voices.Single().Clip);
    }

    [Fact]
    public void AnOrderGivenInTheFirstSecondHoldsAndSoundsOnce()
    {
        var orders = game.StartBattle(2).Friend.Orders;
        Assert.Equal(Order.DefendOutside, orders.Active);

        game.Click("AttackButton");
        game.Run(2);

        Assert.Equal((Order.Attack, 1), (orders.Active, game.Device.TimesPlayed(Sounds.Command)));
    }

    [Fact]
    public void TheBattleRunsOnUnderTheMenuWhichLeavesForTheArmouryAfterAnAd()
    {
        var battle = game.StartBattle(2);
        game.Click("PauseButton");
        game.Click("KnightButton");
        game.Run(4);
        Assert.Equal(2, battle.Units.CounterToInstantiateFriendUnits);

        game.Click("MainMenuButton");
        // One second of the ad is enough to leave, whereas the triple reward needs the whole ad.
        game.WatchAd(1);

        Assert.Equal(SceneNames.Upgrade, game.Scene.Name);
    }
}
