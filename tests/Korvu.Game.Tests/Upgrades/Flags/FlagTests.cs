/*
 * Opens, tries and applies castle flags in the armoury and checks which flag pictures then hang on
 * the castle. Both tests go in through OpenFlagPanel, press country buttons and read the art names
 * below a shown object. What must last is checked after a restart or in the save.
 */
using Korvu.Game.Frame.Saves;
using Korvu.Game.Upgrades.Flags;

namespace Korvu.Game.Tests.Upgrades.Flags;

public sealed class FlagTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThreeAdsWatchedToTheirEndOpenAFlagWhichThenFliesInBattle()
    {
        OpenFlagPanel();
        game.Press("BrazilButton");
        // The second ad is broken off after one second, so the count must stay at 1 before the
        // next full ad raises it to 2.
        foreach (var (seconds, counted) in new[] { (3.1f, 1), (1, 1), (3.1f, 2) })
        {
            game.Press("GetForFree");
            game.WatchAd(seconds);
            Assert.Equal($"Ads watched: {counted} of 3", game.Read("CountVisual"));
        }

        Assert.Contains("icons/lock", game.PicturesOf("BrazilButton"));
        game.Press("GetForFree");
        game.WatchAd();
        Assert.DoesNotContain("icons/lock", game.PicturesOf("BrazilButton"));
        Assert.Equal((false, true), (game.CanPress("GetForFree"), game.CanPress("ApplyFlag")));

        // ApplyFlag is never pressed here, so the third ad must both open the flag and apply it.
        // The list holds one entry, so no other flag may fly anywhere in that battle.
        var later = game.Restart();
        later.StartBattle(2);
        Assert.Equal(["flags/brazil"], FlagsOn(later, "World"));
    }

    /// <summary>
    /// Japan is still locked: it can be tried on the castle but not applied, and closing the panel
    /// brings back Spain, the applied flag. The United Kingdom is open, so applying it must outlast
    /// the closing and reach the save.
    /// </summary>
    [Fact]
    public void AFlagThatIsOnlyTriedComesDownAgainAndOneThatIsAppliedStays()
    {
        // The save has to be written before the armoury opens, so that the panel starts with these
        // flags.
        game.Saves.SaveInfo(SaveFile.Flags, new DataToSave
        {
            [Stored.FlagOpen(Country.Uk)] = true,
            [Stored.FlagOpen(Country.Spain)] = true,
            [Stored.FlagApplied(Country.Spain)] = true,
        });
        OpenFlagPanel();
        Assert.All(Enum.GetValues<Country>(), country => Assert.True(game.CanPress($"{country}Button")));
        Assert.DoesNotContain(["CastleHealthBar", "Upgrade", "ChangeToUnits"], game.CanPress);

        game.Press("JapanButton");
        Assert.Equal(["flags/japan"], FlagsOn(game, "FriendlyCastle"));
        Assert.False(game.CanPress("ApplyFlag"));
        game.Press("CloseFlagsPanel");
        Assert.Equal(["flags/spain"], FlagsOn(game, "FriendlyCastle"));

        game.Press("CastleFlagBar", "UkButton", "ApplyFlag", "CloseFlagsPanel");
        Assert.Equal(["flags/uk"], FlagsOn(game, "FriendlyCastle"));
        Assert.Equal(Country.Uk, new CastleFlags(game.Saves).Applied);
    }

    private static IEnumerable<string> FlagsOn(TestGame game, string name) =>
        game.PicturesOf(name).Where(art => art.StartsWith("flags/"));

    private void OpenFlagPanel()
    {
        // The flag bar belongs to the castle view, so the view has to change before the bar can be
        // pressed.
        game.EnterArmoury();
        game.Press("ChangeToCastle", "CastleFlagBar");
    }
}
