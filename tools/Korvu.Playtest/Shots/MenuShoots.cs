/*
 * Clicks through menus, the rating dialog, the mode choice and the ads by the names of their
 * controls, with a picture at each stop. The scripts set up progress first, then open a scene,
 * since what a scene offers can depend on the levels opened. ClickAndWait gives each window time
 * to respond before the next click or picture.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Links;
using Korvu.Harness;

namespace Korvu.Playtest.Shots;

/// <summary>The dialogs of the main menu and the mode choice, and the ad cards.</summary>
internal static class MenuShoots
{
    public static IEnumerable<Shoot> All =>
    [
        new("achievements", Achievements),
        new("rating", Rating),
        new("modes", Modes),
        new("ad", Ads),
    ];

    private static void Achievements(ScratchGame game, Action<string> snap)
    {
        game.OpenLevelsUpTo(6);
        game.Open(SceneNames.Upgrade);
        game.Run(1);
        snap("announced");
        game.Open(SceneNames.MainMenu);
        ClickAndWait(game, "Achievements");
        snap("panel");
    }

    private static void Rating(ScratchGame game, Action<string> snap)
    {
        game.Open(SceneNames.MainMenu);
        ClickAndWait(game, "RateGame", "Star4");
        snap("stars");
        ClickAndWait(game, "NextInStarsToReview", "RateInOfferingPanel");
        snap("offering");

        game.Run(5);
        game.OpenLevelsUpTo(3);
        game.Open(SceneNames.Levels);
        game.Run(0.5f);
        snap("on-map");
        // Two stars end in thanks, while the four given earlier led on to the offering panel.
        ClickAndWait(game, "Star2", "NextInStarsToReview");
        snap("thanks");
    }

    private static void Modes(ScratchGame game, Action<string> snap)
    {
        game.Open(SceneNames.Types);
        ClickAndWait(game, "ClassicCampaign");
        game.Click("CloseAd");
        snap("first-start");

        game.OpenLevelsUpTo(6);
        game.Open(SceneNames.Types);
        ClickAndWait(game, "OnlineVip");
        snap("locked");
        ClickAndWait(game, "CloseNotice", "Online");
        snap("searching");
        game.Run(3);
        snap("found");
    }

    private static void Ads(ScratchGame game, Action<string> snap)
    {
        game.Open(SceneNames.MainMenu);
        foreach (var (turn, sibling) in SiblingGame.All.Index())
        {
            game.Run(0.5f);
            game.Services.RewardedAds.ShowRewardedHighAd();
            // Each ad is pictured later in its run than the one before: after 0.5, 2 and 3.5
            // seconds for the first three turns. The picture takes its name from the turn, so the
            // ads must come up in the order of SiblingGame.All.
            game.Run(0.5f + 1.5f * turn);
            snap(sibling.Name.ToLowerInvariant());
            game.Click("CloseAd");
        }
    }

    /// <summary>
    /// Clicks in the order given, so a later name may be a control that only an earlier click
    /// brings up.
    /// </summary>
    private static void ClickAndWait(ScratchGame game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Click(name);
            game.Run(0.5f);
        }
    }
}
