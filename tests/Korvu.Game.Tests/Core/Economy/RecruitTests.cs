/*
 * Checks what recruiting depends on: gold, cooldown, room in the population and an unlocked type.
 * Each attempt goes through TryRecruit, which sets the gold to a given sum, clicks the type's
 * button and compares the unit count before and after, so a recruit has to appear within the
 * click. Levels are opened before the battle starts.
 */
using Korvu.Game.Core;
using Korvu.Game.Frame.Music;
using Korvu.Game.Units;

namespace Korvu.Game.Tests.Core.Economy;

public sealed class RecruitTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(UnitType.Digger, 20, 5)]
    [InlineData(UnitType.Knight, 25, 6.67f)]
    [InlineData(UnitType.Archer, 30, 6.67f)]
    [InlineData(UnitType.Spearman, 40, 10)]
    [InlineData(UnitType.Striker, 150, 20)]
    public void ARecruitTakesItsCostAndItsButtonThenRestsForItsCooldown(UnitType type, int cost, float cooldown)
    {
        var battle = StartWithEveryTypeOpen();

        Assert.False(TryRecruit(battle, type, gold: cost - 1));
        Assert.True(TryRecruit(battle, type, gold: cost));
        Assert.Equal(0, battle.Gold.TotalMoneyAmount);

        game.Run(cooldown - 0.2f);
        // The full cost is at hand again, so only the cooldown can be the reason for a refusal.
        Assert.False(TryRecruit(battle, type, gold: cost));
        game.Run(0.2f);
        Assert.True(TryRecruit(battle, type, gold: cost));
        Assert.Equal(2, game.Device.TimesPlayed(Sounds.Recruit));
    }

    /// <summary>
    /// With an archer weighing 1, the rows fit a limit of 50: 49 + 1 for a knight, 48 + 2 for a
    /// spearman and 46 + 4 for a striker.
    /// </summary>
    [Theory]
    [InlineData(UnitType.Knight, 49)]
    [InlineData(UnitType.Spearman, 48)]
    [InlineData(UnitType.Striker, 46)]
    public void ARecruitIsRefusedWhenThePopulationHasNoRoomForItsWeight(UnitType type, int highestAccepted)
    {
        var battle = StartWithEveryTypeOpen();
        // Spawns one archer too many, so that the refusal and, after one death, the acceptance lie
        // a single unit apart.
        var crowd = Enumerable.Range(0, highestAccepted + 1)
            .Select(_ => battle.Barracks.Spawn(UnitKind.Friend(UnitType.Archer), new(0, -4))).ToArray();

        game.Run(1.1f);
        Assert.False(TryRecruit(battle, type, gold: 500));

        crowd[0].Health!.TakeDamage(1000);
        game.Run(0.4f);
        Assert.True(TryRecruit(battle, type, gold: 500));
    }

    [Theory]
    [InlineData(2, UnitType.Archer, false)]
    [InlineData(3, UnitType.Archer, true)]
    [InlineData(5, UnitType.Spearman, false)]
    [InlineData(6, UnitType.Spearman, true)]
    [InlineData(15, UnitType.Striker, false)]
    public void ALockedTypeCannotBeRecruitedUntilItsLevelIsOpen(int highestLevel, UnitType type, bool open)
    {
        game.OpenLevelsUpTo(highestLevel);

        // Level 2 is played in each row, so what differs is the highest open level, not the level
        // of the battle.
        Assert.Equal(open, TryRecruit(game.StartBattle(2), type, gold: 500));
    }

    private Battlefield StartWithEveryTypeOpen()
    {
        game.OpenLevelsUpTo(16);
        return game.StartBattle(2);
    }

    private bool TryRecruit(Battlefield battle, UnitType type, int gold)
    {
        battle.Gold.TotalMoneyAmount = gold;
        var before = battle.Barracks.CountOf(UnitKind.Friend(type));
        game.Click($"{type}Button");
        return battle.Barracks.CountOf(UnitKind.Friend(type)) > before;
    }
}
