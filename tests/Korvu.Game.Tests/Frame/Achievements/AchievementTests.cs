/*
 * Sets the saved progress, opens a scene and reads which achievements it shows. Level achievements
 * come from the highest open level and stat achievements from the tiers, so each theory varies one
 * source. The last test follows a single game from announcement to the ticks in the panel.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Achievements;

namespace Korvu.Game.Tests.Frame.Achievements;

public sealed class AchievementTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3, 0)]
    [InlineData(5, 0, 1)]
    [InlineData(6, 0, 1, 10)]
    [InlineData(16, 0, 1, 2, 10)]
    [InlineData(30, 0, 1, 2, 3, 10)]
    public void OpenLevelsEarnAchievements(int highest, params int[] earned)
    {
        game.OpenLevelsUpTo(highest);
        game.Open(SceneNames.MainMenu);

        Assert.Equal(earned, Shown("achievement"));
    }

    [Theory]
    [InlineData("knightDamage", 4)]
    [InlineData("spearmanSpeed", 5)]
    [InlineData("archerHealth", 6)]
    [InlineData("minerBagSize", 7)]
    [InlineData("castlearcherAccuracy", 8)]
    [InlineData("castleHealth", 9)]
    public void OneTierShortWithholdsThatAchievementAlone(string lacking, int withheld)
    {
        // Brings every stat to its top tier except one, which stays one below. Lacking
        // archerHealth, for example, must leave 4, 5, 7, 8 and 9.
        game.SetTiers(stat => stat.TopTier - (stat.StoredName == lacking ? 1 : 0));

        game.Open(SceneNames.MainMenu);

        Assert.Equal(Enumerable.Range(4, 6).Where(index => index != withheld), Shown("achievement"));
    }

    [Fact]
    public void SeveralAreAnnouncedApartAndOnceAndAreThenTickedInThePanel()
    {
        game.OpenLevelsUpTo(6);
        game.Open(SceneNames.Upgrade);
        var places = Shown("achievement").Select(index => game.Shown($"achievement{index}")!.Position);
        Assert.Equal(3, places.Distinct().Count());
        game.Run(10);
        Assert.Empty(Shown("achievement"));

        // The announcements ended in the upgrade scene, and opening another scene must not repeat
        // them.
        game.Open(SceneNames.MainMenu);
        Assert.Empty(Shown("achievement"));
        game.Click("Achievements");
        Assert.Equal([0, 1, 10], Shown("achievedAchievement"));
        game.Click("CloseAchievements");
        Assert.True(game.CanPress("Play"));
    }

    /// <summary>
    /// Keeps the order of Achievement.All, so expected arrays must follow that order too.
    /// </summary>
    private int[] Shown(string prefix) =>
        [.. Achievement.All.Select(each => each.Index).Where(index => game.Shown($"{prefix}{index}") is not null)];
}
