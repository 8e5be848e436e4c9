/*
 * Drives a manual spawner, a joystick hero and a test mover in an empty scene, and compares where
 * they stand after set times. The constructor opens the scene and makes a barracks, which the
 * spawning tests share; the two movement tests build their own objects. Enemies are spawned by
 * clicking a button, so a test goes through the same input path as a player.
 */
using Korvu.Game.Content.Figures;
using Korvu.Game.Core.Registry;
using Korvu.Game.Core.Sandbox;
using Korvu.Game.Units;

namespace Korvu.Game.Tests.Core.Sandbox;

/// <summary>The try-out components, in a scene built here since no shipped one has them.</summary>
public sealed class SandboxTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Barracks barracks;

    public SandboxTests()
    {
        game.Stage.Register("Sandbox", _ => { });
        game.Open("Sandbox");
        // The figure is built before the unit, because the unit takes the ClipPlayer that must by
        // then be on the same root.
        barracks = new Barracks(game.Scene.World, kind => new Template<Unit>(kind.ToString(), root =>
        {
            FigureBuilder.Build(root, kind);
            return root.Add(new Unit(kind, root.Require<ClipPlayer>(), health: null));
        }));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void OfThreeKnightsSpawnedByHandTheFirstTwoWalkToTheirTargets()
    {
        var knights = Spawn(ManualEnemy.EnemyKnightNew, presses: 3);

        game.Run(15);

        // The first two stop at x = 15, half a unit apart in y; the third is still at x = 50 after
        // 15 seconds.
        Assert.Equal([new(15, -4), new(15, -3.5f), new(50, -4)], knights.Select(knight => knight.Position));
    }

    [Fact]
    public void AnArcherSpawnedByHandStandsWhileAFriendIsWithinTen()
    {
        var friend = barracks.Spawn(UnitKind.Friend(UnitType.Digger), new(15, -4));
        var archer = Spawn(ManualEnemy.EnemyArcherNew, presses: 1)[0];

        game.Run(5);
        Assert.InRange(archer.Position.X, 24.9f, 25);

        // With the friend at x = 15 the archer halts just short of 25, ten away. Once the friend
        // is gone it walks on to 16.
        friend.Owner.Remove();
        game.Run(5);
        Assert.Equal(new Vector2(16, -4), archer.Position);
    }

    [Fact]
    public void TheHeroFollowsTheJoystickOnlyWhileItIsShownAndStopsAtTheLimit()
    {
        var pad = game.Scene.Screen.AddChild("Joystick", new(-400, -200));
        var joystick = pad.Add(new Joystick(pad.Add(new PressArea(new(160, 160))), pad.AddChild("Knob")));
        var button = AddButton();
        button.Owner.Add(new HeroActivate(button, pad));
        var hero = game.Scene.World.AddChild("Hero");
        hero.Add(new MainCharacter(hero.Add(new RigidBody(gravityScale: 0)), joystick, 5, new(-8, -4), new(8, 0)));
        game.Step();

        // The pad has not been brought up by the button yet, so a full second of dragging must
        // move nothing.
        game.Drag(pad.Position, pad.Position + new Vector2(200, 0), 1);
        Assert.Equal(Vector2.Zero, hero.Position);

        game.Click(button.Owner);
        // The press is not released, so the hero keeps walking: x = 5 after one second at speed 5,
        // and two more seconds would give 15 but for the limit at 8.
        game.Stage.Pointer.Press(pad.Position + new Vector2(80, 0));
        game.Run(1);
        Assert.Equal(5, hero.Position.X, 0.1f);
        game.Run(2);
        Assert.Equal(new Vector2(8, 0), hero.Position);
    }

    [Fact]
    public void TheTestMoverWalksItsLaneToTen()
    {
        var mover = game.Scene.World.AddChild("Mover", new(4, -2));
        mover.Add(new TestMovement(mover.Add(new RigidBody(gravityScale: 0))));

        game.Run(1);
        Assert.Equal(6, mover.Position.X, 0.05f);
        // Two units a second from x = 4 would reach 12 by now, so resting at 10 shows that the
        // lane ends there.
        game.Run(3);
        Assert.Equal(new Vector2(10, -2), mover.Position);
    }

    private Button AddButton() => game.Scene.Screen.AddChild("Button").Add(new Button(new(100, 50)));

    private IReadOnlyList<SceneObject> Spawn(ManualEnemy terms, int presses)
    {
        var button = AddButton();
        button.Owner.Add(new ManualSpawner(terms, button, barracks));
        for (var i = 0; i < presses; i++)
        {
            game.Click(button.Owner);
        }

        // Looks units up by tag, so it returns all enemies of that type in the scene, not just
        // those of this call.
        return game.Scene.Tagged(UnitKind.Enemy(terms.Type).Tag);
    }
}
