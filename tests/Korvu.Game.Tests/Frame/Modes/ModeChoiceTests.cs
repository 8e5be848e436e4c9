/*
 * Walks through the mode scene: the campaign's first and later presses, the progress figure, and
 * the online modes when locked and when open. OpenTypes sets the highest open level, which decides
 * both the progress and which modes are open. Timed runs stop just before and just after each
 * change of panel.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Modes;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Tests.Frame.Modes;

public sealed class ModeChoiceTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstCampaignPressLeadsThroughAnAdToLevelOneAndLaterOnesToTheArmoury()
    {
        game.Step();
        game.Click("Play");
        game.Click("ClassicCampaign");
        // The first start is saved as used at the click itself, before the ad has ended and the
        // battle has begun.
        Assert.False(game.Saves.LoadInfo(SaveFile.FirstStart)![Stored.FirstStart]);

        game.Run(5);
        Assert.Equal(SceneNames.Types, game.Scene.Name);
        game.Click(Vector2.Zero);
        Assert.False(game.CanPress(game.Shown("GoBack")!));
        game.Run(0.5f);
        Assert.Equal((SceneNames.Battle, 1), (game.Scene.Name, game.Session.CampaignLevel));

        // The restarted game reads the same saves, so its press counts as a later one.
        var later = game.Restart();
        later.Open(SceneNames.Types);
        later.Click("ClassicCampaign");
        Assert.Equal(SceneNames.Upgrade, later.Stage.Front.Name);
    }

    [Theory]
    [InlineData(1, "0%")]
    [InlineData(2, "3%")]
    [InlineData(15, "47%")]
    [InlineData(29, "93%")]
    [InlineData(30, "100%")]
    public void ProgressFollowsTheHighestOpenLevel(int highest, string shown)
    {
        OpenTypes(highest);

        // The figures fit (highest - 1) / 30, rounded: 14 / 30 gives 47% and 28 / 30 gives 93%.
        // Level 30 reads 100%, where that formula would give 97%.
        Assert.Equal(shown, game.Read("Progress"));
    }

    /// <summary>
    /// Each case is one level short of opening its mode: Online opens at 6 and OnlineVip at 30.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Online, 5)]
    [InlineData(GameMode.OnlineVip, 29)]
    public void ALockedModeShowsANoticeButStaysChosenUntilTheCampaignIs(GameMode mode, int highest)
    {
        OpenTypes(highest);

        game.Click($"{mode}");
        // Longer than the five seconds a search and its result take, so a battle started behind
        // the notice would show.
        game.Run(6);
        Assert.NotNull(game.Shown($"Panel{mode}"));
        Assert.Equal(mode, game.Session.Mode);

        game.Click("CloseNotice");
        game.Click("ClassicCampaign");
        Assert.Equal(GameMode.Campaign, game.Session.Mode);
    }

    [Theory]
    [InlineData(GameMode.Online, 6)]
    [InlineData(GameMode.OnlineVip, 30)]
    public void AnOpenModeSearchesThreeSecondsAndShowsTheOpponentForTwo(GameMode mode, int highest)
    {
        OpenTypes(highest);

        game.Click($"{mode}");
        // A click on another mode during the search must not change the choice, which the last
        // assertion confirms.
        game.Click("ClassicCampaign");
        // The four runs add up to 5 seconds and look 0.2 seconds before and right at the two
        // changes, at 3 and at 5.
        game.Run(2.8f);
        Assert.NotNull(game.Shown("SearchingOpponentsPanel"));
        game.Run(0.2f);
        Assert.Null(game.Shown("SearchingOpponentsPanel"));
        game.Run(1.8f);
        Assert.Single(Enum.GetValues<Country>(), country => game.Shown($"Flag{country}") is not null);
        Assert.NotNull(game.Shown("OpponentFoundPanel"));
        game.Run(0.2f);
        Assert.Equal((SceneNames.Battle, mode), (game.Scene.Name, game.Session.Mode));
    }

    [Fact]
    public void EveryFlagCanBeDrawn()
    {
        var random = new RandomSource(1);

        // If all flags are equally likely, about 105 draws would on average show all 27, so 500
        // leave a wide margin; the seed makes the result repeatable.
        Assert.Equal(27, Enumerable.Range(0, 500).Select(_ => OpponentSearch.FlagToChoose(random)).Distinct().Count());
    }

    private void OpenTypes(int highestOpenLevel)
    {
        game.OpenLevelsUpTo(highestOpenLevel);
        game.Open(SceneNames.Types);
    }
}
