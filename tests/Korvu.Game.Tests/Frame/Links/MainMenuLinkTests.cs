/*
 * Clicks the main menu's link buttons and compares the balance with the addresses that the test
 * device was asked to open. One test supplies addresses through a settings file, the other leaves
 * them out.
 */
using Korvu.Game.Frame;

namespace Korvu.Game.Tests.Frame.Links;

public sealed class MainMenuLinkTests
{
    [Fact]
    public void EachSiblingPaysOnceAndOpensItsOwnPageEveryTime()
    {
        var device = new TestDevice();
        // The file has to be in the data folder before the game is created on that device.
        device.Data.Replace(
            Settings.FileName,
            """{"links": {"vessik": "https://v.test", "quissel": "https://q.test", "zentor": "https://z.test"}}"""u8);
        using var game = new TestGame(device);
        game.Step();

        game.Click("Vessik");
        game.Click("Vessik");
        game.Click("Quissel");
        Assert.Equal(2000, game.Balance);
        game.Open(SceneNames.MainMenu);
        game.Click("Quissel");
        game.Click("Zentor");

        Assert.Equal(3000, game.Balance);
        // All five clicks open a page, told apart by the first letter of the host, while only
        // three of them pay 1000.
        Assert.Equal("vvqqz", string.Concat(device.OpenedLinks.Select(link => link.Host[0])));
    }

    [Fact]
    public void WithNoAddressesTheBonusIsPaidUnderAPassingNoticeAndOurOwnPrivacyPageOpens()
    {
        using var game = new TestGame();
        game.Step();
        var notice = game.Stage.Lasting.Screen.Find("Notice");
        Assert.False(notice.ActiveInScene);

        game.Click("Zentor");
        Assert.Equal(1000, game.Balance);
        Assert.True(notice.ActiveInScene);
        game.Run(5);
        Assert.False(notice.ActiveInScene);

        game.Click("Privacy");
        // The single link also shows that the Zentor click opened nothing.
        Assert.EndsWith("privacy.html", Assert.Single(game.Device.OpenedLinks).LocalPath);
    }
}
