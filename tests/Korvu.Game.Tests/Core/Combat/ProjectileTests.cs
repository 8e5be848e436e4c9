/*
 * Fires arrows and shells in staged fights and checks what they do to their targets and when they
 * are removed. Each test has its own Drill, told to hold still before anything is spawned, places
 * units by their X and then runs the game or waits for the next shot. Distances and waits belong
 * together: changing one can make a shot land, or be swept away, at another time than the test
 * expects.
 */
using Korvu.Game.Core.Combat;
using Korvu.Game.Tests.Units;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Tests.Core.Combat;

public sealed class ProjectileTests : IDisposable
{
    private readonly Drill drill = new();

    public ProjectileTests() => drill.HoldStill();

    private TestGame Game => drill.Game;

    public void Dispose() => drill.Dispose();

    [Theory]
    [InlineData("Friend", UnitType.Archer)]
    [InlineData("Enemy", UnitType.Archer)]
    [InlineData("Friend", UnitType.Striker)]
    public void TheLethalHitBringsTheCastleDown(string sideName, UnitType type)
    {
        var side = Drill.SideNamed(sideName);
        var castle = drill.Battle[side.Opponent].Castle;
        // Leaves 1 health, so a single hit is enough. The test does not call CheckForDeathState,
        // so the fall has to follow from the hit itself.
        castle.TakeDamage(castle.CurHealth - 1);
        drill.Give(side, Order.Attack);
        var post = drill.TroopOf(side, type).Posts[0];
        drill.Spawn(side, type, post.X, post.Y);

        Assert.True(Game.RunUntil(() => castle.Destroyed, 4));
        Assert.True(castle.HasFallen);
    }

    [Fact]
    public void AShellHurtsOneOfACrowdAndStaysUntilItsBurstIsOver()
    {
        drill.Spawn(Side.Friend, UnitType.Striker, 50);
        Unit[] crowd = [drill.Spawn(Side.Enemy, UnitType.Spearman, 57), drill.Spawn(Side.Enemy, UnitType.Spearman, 57)];
        var shell = drill.NextShot(Ammunition.Shell, 2)!;
        Assert.True(drill.FirstHitOn(crowd[0].Health!, 1) > 0);

        // The place is noted at the hit. The shell must stay there for half a second and be gone
        // after a whole one.
        var place = shell.Position;
        Game.Run(0.5f);
        Assert.Equal((true, place), (shell.Exists, shell.Position));
        Game.Run(0.5f);
        Assert.False(shell.Exists);
        Assert.Equal(crowd[1].Health!.MaxHealth, crowd[1].Health!.CurHealth);
    }

    [Fact]
    public void AUnitFallsInTheStepOfTheLethalArrow()
    {
        drill.Spawn(Side.Friend, UnitType.Archer, 50);
        var target = drill.Spawn(Side.Enemy, UnitType.Knight, 55);
        target.Health!.TakeDamage(target.Health.MaxHealth - 1);

        Assert.True(Game.RunUntil(() => target.IsDying, 2));
        Assert.True(target.IsPlaying("DeathLeftEnemyKnight"));
    }

    [Theory]
    [InlineData("Friend")]
    [InlineData("Enemy")]
    public void AnArrowSticksInADiggerWithoutHurtingItAndGoesWithIt(string sideName)
    {
        var side = Drill.SideNamed(sideName);
        drill.Spawn(side, UnitType.Archer, 53);
        drill.Spawn(side.Opponent, UnitType.Spearman, 53 + 9 * side.Forward);
        // With Forward as 1 the spearman stands at 62 and the digger at 56.1, between him and the
        // archer at 53.
        var digger = drill.Spawn(side.Opponent, UnitType.Digger, 53 + 3.1f * side.Forward);

        drill.RunPinning(1.7f, digger);
        var arrow = Assert.Single(digger.Owner.Tree(), item => item.Get<Projectile>() is not null);
        Assert.Equal(digger.Health!.MaxHealth, digger.Health.CurHealth);
        // The arrow is now part of the digger's tree and has no rigid body to move it on its own.
        Assert.Null(arrow.Get<RigidBody>());
    }

    [Fact]
    public void NoMissOutlastsTheSweeps()
    {
        var shooters = Enumerable.Range(0, 10)
            .Select(i => drill.Spawn(Side.Friend, i < 5 ? UnitType.Archer : UnitType.Striker, 50)).ToArray();
        var target = drill.Spawn(Side.Enemy, UnitType.Spearman, 42);
        target.Owner.Layer = Layers.Default;
        Game.Run(4);
        // With the shooters dead no new shots are added. More than 10 must be left over, or the
        // empty scene at the end would prove little.
        Array.ForEach(shooters, Drill.Kill);
        Assert.True(Game.Scene.All<Projectile>().Count() > 10);

        Game.Run(11.6f);
        Assert.Empty(Game.Scene.All<Projectile>());
    }

    [Fact]
    public void EveryFourSecondsTheOldestArrowIsTakenAwayEvenInFlight()
    {
        drill.AwaitArrowRemoval();
        Game.Run(2.7f);
        drill.Spawn(Side.Friend, UnitType.Archer, 50);
        var target = drill.Spawn(Side.Enemy, UnitType.Spearman, 59.5f);
        var arrow = drill.NextShot(Ammunition.FriendArrow, 2)!;

        Game.RunUntil(() => !arrow.Exists, 1);
        // The sweep falls on the first step after a multiple of 4 seconds. The target's full
        // health below shows that the arrow was not removed by a hit.
        Assert.Equal(1, Game.Scene.StepCount % Clock.Steps(4));
        Assert.Equal(target.Health!.MaxHealth, target.Health.CurHealth);
    }
}
