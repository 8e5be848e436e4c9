/*
 * Plays whole battles through Commander, which gets the unit types it may use, and checks who
 * wins, what is paid and whether a seed repeats. Fight is the shared path: it starts the level in
 * a scratch game and returns the outcome.
 */
using Korvu.Game.Units;
using Korvu.Harness;
using Korvu.Playtest.Players;

namespace Korvu.Playtest.Tests.Players;

/// <summary>Battles from the first step to the reward, played by pointer presses.</summary>
public sealed class WholeBattleTests
{
    [Theory]
    [InlineData(UnitType.Knight)]
    [InlineData(UnitType.Spearman)]
    [InlineData(UnitType.Archer)]
    [InlineData(UnitType.Striker)]
    public void TheFirstLevelIsWonWithAnyOneTypeAndPaysIntoTheBalance(UnitType type)
    {
        using var game = ScratchGame.Start();
        game.OpenLevelsUpTo(16);

        var outcome = Fight(game, 1, type, UnitType.Digger);

        Assert.True(outcome.Won);
        Assert.InRange(outcome.Reward, 90, 109);
        // The restarted game reads the same data folder, so this shows that the reward was saved.
        // It equals the balance only because the folder began empty.
        Assert.Equal(outcome.Reward, game.Restart(seed: 2).Balance);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(12)]
    public void AnIdlePlayerLosesToKnightsToArchersAndToSpearmen(int level)
    {
        using var game = ScratchGame.Start();

        // No types are passed, so Commander gets an empty array and the player stays idle.
        Assert.False(Fight(game, level).Won);
    }

    [Fact]
    public void TheSameSeedGivesTheSameBattleAndAnotherSeedAnother()
    {
        static BattleOutcome Play(int seed)
        {
            using var game = ScratchGame.Start(seed);
            game.OpenLevelsUpTo(16);
            return Fight(game, 7, Enum.GetValues<UnitType>());
        }

        var first = Play(5);

        // Each Play starts on its own new folder, so the seed is the only thing that differs
        // between runs.
        Assert.Equal(first, Play(5));
        Assert.NotEqual(first, Play(6));
    }

    private static BattleOutcome Fight(ScratchGame game, int level, params UnitType[] types)
    {
        game.StartBattle(level);
        return new Commander(game, types).Fight(seconds: 900);
    }
}
