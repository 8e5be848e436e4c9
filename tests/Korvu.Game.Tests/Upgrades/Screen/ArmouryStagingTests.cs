/*
 * Checks how the armoury stages itself around the upgrades: the tutorial, the camera, the glow on
 * the bars and the ways out. The tutorial test opens the scene directly, while the others use
 * EnterArmoury, which marks the tutorial as seen. Camera and glow are compared after a set number
 * of steps or seconds, so a change of speed or easing shows up here.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Music;

namespace Korvu.Game.Tests.Upgrades.Screen;

public sealed class ArmouryStagingTests : IDisposable
{
    private readonly TestGame game = new();

    private float CameraX => game.Scene.Camera.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTutorialStagesBothViewsBlocksWhatIsBehindItAndReturnsUntilItIsFinished()
    {
        // Leaving after two steps does not count as finished, so the second visit starts again at
        // step 1. That is why the analytics list holds two starts and one end.
        game.Open(SceneNames.Upgrade);
        game.Press("TutorialNext", "TutorialNext");
        game.Open(SceneNames.Upgrade);

        string[] behind = ["KnightHealthBar", "CastleFlagBar", "Upgrade", "ChangeToCastle", "ChangeToUnits", "Ready"];
        for (var step = 1; step <= 6; step++)
        {
            var overCastle = step is 4 or 5;
            Assert.Equal(overCastle, game.Shown("FriendlyCastle") is not null);
            Assert.Equal(overCastle, game.Shown("FriendStriker") is null);
            Assert.DoesNotContain(behind, game.CanPress);
            game.Press("TutorialNext");
        }

        Assert.True(game.CanPress("KnightHealthBar"));
        var later = game.Restart();
        later.Open(SceneNames.Upgrade);
        Assert.Null(later.Shown("TutorialPanel"));
        Assert.Equal(
            ["tutorial_upgrade_starts", "tutorial_upgrade_starts", "tutorial_upgrade_ends"],
            game.Device.AnalyticsEvents);
    }

    /// <summary>
    /// The camera moves against the pointer, and after two steps it has gone just 0.19. Once
    /// released it must glide beyond 0.5 and then rest exactly.
    /// </summary>
    [Fact]
    public void ADragEasesTheCameraWhichGlidesOnForASecondAndNeverReachesABound()
    {
        game.EnterArmoury();
        var start = CameraX;
        game.Stage.Pointer.Press(new(0, 200));
        game.Step();
        game.Stage.Pointer.Move(new(-60, 200));
        game.Step(2);
        Assert.Equal(start + 0.19f, CameraX, 0.001f);

        game.Stage.Pointer.Release(new(-60, 200));
        game.Run(1.1f);
        var rest = CameraX;
        game.Run(1);
        Assert.True(rest > start + 0.5f);
        Assert.Equal(rest, CameraX);

        game.Drag(new(600, 200), new(-600, 200), seconds: 1);
        game.Run(1.1f);
        // BitDecrement(1) is the largest float below 1, so the camera may come as near as it likes
        // but not reach 1 itself.
        Assert.InRange(CameraX, 0.9f, MathF.BitDecrement(1));
    }

    [Fact]
    public void TheCastleViewHoldsTheCameraStill()
    {
        game.EnterArmoury();
        // The view changes right after this drag, so neither its glide nor the next drag may shift
        // the castle view.
        game.Drag(new(200, 200), new(0, 200), seconds: 0.5f);
        game.Press("ChangeToCastle");
        game.Drag(new(0, 200), new(-300, 200), seconds: 0.5f);

        Assert.Equal(-4.27f, CameraX);
    }

    [Fact]
    public void AGlowGrowsAndFadesFor101StepsEvenWhileItIsHidden()
    {
        game.EnterArmoury();
        // The bar belongs to the castle view and is hidden now, so it is looked up in the scene
        // tree and not through Shown.
        var glow = game.Scene.World.Find("CastleHealthBar").Find("armoury/glow");
        game.Step(99);
        Assert.Equal(1.7f, glow.LocalScale.X, 0.001f);

        // After the peak of 1.7 a new round has begun: the scale is one step of 0.007 above 1, and
        // the opacity one step of 0.01 below it.
        game.Step(2);
        Assert.Equal(1.007f, glow.LocalScale.X, 0.001f);
        Assert.Equal(0.99f, glow.Opacity, 0.001f);
    }

    [Theory]
    [InlineData("Ready", SceneNames.Levels, Sounds.Ready)]
    [InlineData("GoBack", SceneNames.Types, Sounds.Click)]
    public void TheWaysOutLeadOnWithTheirSounds(string button, string scene, string sound)
    {
        game.EnterArmoury();
        game.Press(button);

        Assert.Equal((scene, 1), (game.Scene.Name, game.Device.TimesPlayed(sound)));
    }
}
