/*
 * Checks how units and castles die. The tests let a battle run, deal lethal damage and look again
 * at set times, because the fall, the removal of the body and the shaking of the camera are spread
 * over several seconds.
 */
using Korvu.Game.Frame.Music;
using Korvu.Game.Units;

namespace Korvu.Game.Tests.Core.Combat;

public sealed class DeathTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The clip playing at death decides the side: RunLeft falls left and RunRight falls right,
    /// while from Idle a friend falls right and an enemy left.
    /// </summary>
    [Theory]
    [InlineData(true, UnitType.Knight, "IdleFriendKnight", "DeathRightFriendKnight")]
    [InlineData(false, UnitType.Knight, "IdleEnemyKnight", "DeathLeftEnemyKnight")]
    [InlineData(true, UnitType.Spearman, "RunLeftFriendSpearman", "DeathLeftFriendSpearman")]
    [InlineData(false, UnitType.Archer, "RunRightEnemyArcher", "DeathRightEnemyArcher")]
    [InlineData(true, UnitType.Digger, "DiggingLeftFriendDigger", "DeathLeftFriendDigger")]
    public void AUnitFallsTheWayItFacedTakesNoOtherClipAndIsRemovedAfterFiveSeconds(
        bool friend, UnitType type, string clip, string death)
    {
        var battle = game.StartBattle(3);
        var unit = battle.Barracks.Spawn(UnitKind.Of(friend ? Side.Friend : Side.Enemy, type), new(50, -2));
        game.Run(1.5f);

        unit.Play(clip);
        unit.Health!.TakeDamage(unit.Health.CurHealth);
        game.Run(0.4f);
        unit.Play(clip);
        Assert.True(unit.IsPlaying(death));
        Assert.DoesNotContain(unit, battle.Units[unit.Kind]);

        // The body is still there 0.4 + 4.5 = 4.9 seconds after the death and gone at 5.2.
        game.Run(4.5f);
        Assert.True(unit.Exists);
        game.Run(0.3f);
        Assert.False(unit.Exists);
    }

    [Fact]
    public void ACastleForgetsEarlyDamageAndFallsOnceWithAShakeAndABang()
    {
        var castle = game.StartBattle(2).Enemy.Castle;
        // This is more than the castle's 800 health, so the castle would fall if the damage
        // counted.
        castle.TakeDamage(900);
        game.Run(3.1f);
        Assert.Equal((800, false), (castle.CurHealth, castle.Destroyed));
        Assert.Equal(Vector2.Zero, game.Scene.Camera.Offset);

        castle.TakeDamage(800);
        castle.CheckForDeathState();
        game.Run(0.2f);
        Assert.True(castle.HasFallen);
        Assert.NotEqual(Vector2.Zero, game.Scene.Camera.Offset);

        game.Run(6);
        // Checking a fallen castle again must not repeat the shake or the explosion, whose count
        // stays at 1.
        castle.CheckForDeathState();
        game.Run(0.2f);
        Assert.Equal(Vector2.Zero, game.Scene.Camera.Offset);
        Assert.Equal(83, game.Scene.Camera.X, 0.2f);
        Assert.Equal(1, game.Device.TimesPlayed(Sounds.Explosion));
    }
}
