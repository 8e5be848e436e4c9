/*
 * Follows the rating dialog from the menu button through the stars to thanks or the store offer,
 * and checks when the map brings it up unasked. Each test gets a fresh game whose settings name a
 * store address, written before the game starts.
 */
using Korvu.Game.Frame;

namespace Korvu.Game.Tests.Frame.Links;

public sealed class RatingTests : IDisposable
{
    private readonly TestGame game;

    public RatingTests()
    {
        var device = new TestDevice();
        device.Data.Replace(Settings.FileName, """{ "links": { "store": "https://example.com/korvu" } }"""u8);
        game = new TestGame(device);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLastChoiceOfThreeStarsGetsThanksAndTheButtonWorksOnlyOnce()
    {
        // Star3 replaces Star5, so the path leads to the thanks panel; had the first choice
        // counted, that panel's button would be missing.
        ClickAll("RateGame", "NextInStarsToReview", "Star5", "Star3", "NextInStarsToReview", "NextInThanksPanel");
        Assert.True(game.CanPress("RateGame"));

        game.Click("RateGame");
        Assert.Null(game.Shown("StarsToReview"));
        game.Open(SceneNames.MainMenu);
        Assert.False(game.CanPress(game.Shown("RateGame")!));
    }

    [Fact]
    public void FourStarsOfferTheStorePageUntilThePanelIsClosed()
    {
        ClickAll("RateGame", "Star4", "NextInStarsToReview", "RateInOfferingPanel", "CloseInOfferingPanel");

        Assert.Equal([new Uri("https://example.com/korvu")], game.Device.OpenedLinks);
        Assert.Null(game.Shown("OfferingPanel"));
    }

    [Fact]
    public void TheMapAsksOnceAfterLevelThreeOpens()
    {
        bool AsksWithLevelsOpenUpTo(int highest)
        {
            game.OpenLevelsUpTo(highest);
            game.Open(SceneNames.Levels);
            return game.Shown("StarsToReview") is not null;
        }

        // The order matters, as the calls share one game: asking at level 3 is remembered and
        // keeps the map quiet at level 4.
        Assert.False(AsksWithLevelsOpenUpTo(2));
        Assert.True(AsksWithLevelsOpenUpTo(3));
        Assert.False(AsksWithLevelsOpenUpTo(4));
    }

    private void ClickAll(params string[] names) => Array.ForEach(names, game.Click);
}
