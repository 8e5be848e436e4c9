/*
 * Plays the shop's two tabs through button presses in a fresh game per test, telling which tab is
 * open by which offer can be pressed. Payouts are read back from the saved balance and chest
 * stock.
 */
using Korvu.Game.Frame;
using Korvu.Game.Upgrades.Chests;

namespace Korvu.Game.Tests.Upgrades.Shop;

public sealed class ShopTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheShopOpensOnTheTabThatWasAskedForLast()
    {
        game.EnterArmoury();
        game.Press("PlusButton");
        Assert.Equal((true, false), (game.CanPress("Get150Diamonds"), game.CanPress("GetChestFree")));

        game.Press("GoBack", "ChestsButton", "BuyChests");
        Assert.Equal((false, true), (game.CanPress("Get150Diamonds"), game.CanPress("GetChestFree")));
    }

    [Theory]
    [InlineData("DiamondsTab", "Get150Diamonds", 150, 0)]
    [InlineData("ChestsTab", "GetChestFree", 0, 1)]
    public void AnAdPaysOnceIfItIsWatchedToItsEndAndNotIfItIsClosedEarly(
        string tab, string offer, int diamonds, int chests)
    {
        game.Open(SceneNames.Shop);
        game.Press("ChestsTab", tab);
        // The expected values are running totals in one game: closing at 1 pays nothing, 3.1 pays
        // once, and closing the next ad at 2.5 leaves the total at one payment.
        foreach (var (seconds, paid) in new[] { (1, 0), (3.1f, 1), (2.5f, 1) })
        {
            game.Press(offer);
            game.WatchAd(seconds);
            Assert.Equal(paid * diamonds, game.Balance);
            Assert.Equal(paid * chests, new ChestStock(game.Saves).SimpleChestsPlayerHas);
        }
    }
}
