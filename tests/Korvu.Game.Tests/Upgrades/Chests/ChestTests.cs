/*
 * Plays the chest roulette through the armoury's buttons and checks the price, the prize and what
 * is locked meanwhile. OpenChestPanel puts chests into the save and opens the panel; a test then
 * presses OpenChest, runs the game for LongestSpin and closes the prize panel. Chest numbers and
 * opened units are read back from the save, not from the screen. The odds are checked apart from
 * the game, on Prize.Draw itself.
 */
using Korvu.Game.Units;
using Korvu.Game.Upgrades;
using Korvu.Game.Upgrades.Chests;

namespace Korvu.Game.Tests.Upgrades.Chests;

public sealed class ChestTests : IDisposable
{
    /// <summary>
    /// Seconds after which the prize panel is open in every spin tried here. At 6.8 seconds it must
    /// still be closed.
    /// </summary>
    private const float LongestSpin = 11.1f;

    private readonly TestGame game = new();

    private int Chests => new ChestStock(game.Saves).SimpleChestsPlayerHas;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySpinCostsAChestKeepsTheTrackFullAndPaysWhatIsUnderThePointer()
    {
        const int Spins = 40;
        OpenChestPanel(Spins);
        for (var left = Spins - 1; left >= 0; left--)
        {
            var before = game.Balance;
            game.Press("OpenChest");
            Assert.Equal(left, Chests);
            game.Run(6.8f);
            Assert.Null(game.Shown("YouWonPanel"));
            game.Run(LongestSpin - 6.8f);

            var cards = game.Scene.All<ScrollElement>().ToArray();
            // The pointer stands at x 0, so the card nearest to it is the one that must have been
            // paid.
            var prize = cards.MinBy(card => MathF.Abs(card.Owner.Position.X))!.Prize!;
            Assert.Equal(before + prize.Diamonds, game.Balance);
            // A prize without a unit passes at once; one with a unit must have opened it in the
            // save.
            Assert.True(prize.Unit is not { } type || new UnitsOpening(game.Saves).IsOpen(type));
            // The last card has to lie beyond the right edge, or a gap would show at the end of
            // the track.
            Assert.True(cards[^1].Owner.Position.X > Canvas.Width / 2);
            game.Press("CloseYouWon");
        }
    }

    [Fact]
    public void NothingLeavesTheSceneOrSpendsASecondChestDuringASpinWhichPaysBehindAClosedPanel()
    {
        string[] exits = ["GoBack", "PlusButton", "Ready"];
        OpenChestPanel(chests: 2);
        Assert.DoesNotContain([.. exits, "KnightHealthBar", "Upgrade"], game.CanPress);

        // Both presses are accepted by the button, but the stock falls from 2 to 1 and not to 0.
        game.Press("OpenChest", "OpenChest");
        Assert.Equal(1, Chests);
        Assert.False(game.CanPress("BuyChests"));
        game.Press("CloseChests");
        Assert.DoesNotContain(exits, game.CanPress);

        game.Run(LongestSpin);
        game.Press("CloseYouWon");
        Assert.All(exits, exit => Assert.True(game.CanPress(exit)));
    }

    /// <summary>
    /// Archers otherwise open at level 3, so in a battle at level 2 the button can work only
    /// through the chest. Should 30 chests hold no archer, the press on CloseYouWon fails and ends
    /// the loop.
    /// </summary>
    [Fact]
    public void AUnitWonFromAChestShowsItsBarsAtOnceAndCanBeRecruitedInTheNextBattle()
    {
        OpenChestPanel(chests: 30);
        while (game.Shown("ArcherLocked") is not null)
        {
            game.Press("OpenChest");
            game.Run(LongestSpin);
            game.Press("CloseYouWon");
        }

        game.Press("CloseChests", "ArcherHealthBar");
        game.StartBattle(2);
        game.Run(5);
        game.Press("ArcherButton");

        Assert.Single(game.Scene.Tagged(UnitKind.Friend(UnitType.Archer).Tag));
    }

    /// <summary>
    /// An ad broken off after one second gives nothing. The chest that is won must wait for a press
    /// and not start a spin by itself.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3.1f, 1)]
    public void WithNoChestLeftAnAdWatchedToItsEndGivesOne(float seconds, int chests)
    {
        OpenChestPanel(chests: 0);
        game.Press("OpenChest", "GetOneFree");
        game.WatchAd(seconds);

        Assert.Equal(chests, Chests);
        Assert.False(game.The<Roulette>().IsScrolling);
        Assert.True(game.CanPress("OpenChest"));
    }

    [Fact]
    public void PrizesComeAtTheirOdds()
    {
        var random = new RandomSource(5);
        var drawn = Enumerable.Range(0, 200_000).Select(_ => Prize.Draw(random))
            .CountBy(prize => prize.Unit?.ToString() ?? $"{prize.Diamonds}")
            .Select(count => $"{count.Key} {MathF.Round(count.Value / 2000f)}%");

        Assert.Equal(["100 24%", "1000 27%", "10000 7%", "Archer 25%", "Spearman 13%", "Striker 4%"], drawn.Order());
    }

    private void OpenChestPanel(int chests)
    {
        new ChestStock(game.Saves).Add(chests);
        game.EnterArmoury();
        game.Press("ChestsButton");
    }
}
