/*
 * Scripts the armoury's picture series, each of which gets a game and a callback that takes a
 * picture under a given name. Enter loads the armoury and clicks the tutorial away, and Press and
 * WatchAd then lead from one panel to the next. The presses depend on the panel that the one
 * before left open, so their order matters.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Upgrades;
using Korvu.Harness;

namespace Korvu.Playtest.Shots;

/// <summary>The armoury's tutorial, every stat at every tier, the flags, the roulette and the shop.</summary>
internal static class ArmouryShoots
{
    public static IEnumerable<Shoot> All =>
    [
        new("armoury-tutorial", Tutorial),
        new("armoury-stats", Stats),
        new("armoury-flags", Flags),
        new("armoury-chests", Chests),
    ];

    private static void Tutorial(ScratchGame game, Action<string> snap)
    {
        // Balance and levels are set before Enter, so the armoury opens with them in place.
        game.Balance = 104;
        game.OpenLevelsUpTo(2);
        Enter(game, snap);
        Press(game, "KnightDamageBar");
        snap("too-dear");

        // Drags 400 units to the left at one height, then waits for the movement to settle before
        // the picture.
        game.Drag(new(500, 150), new(100, 150), seconds: 0.4f);
        game.Run(1.5f);
        snap("smithy");
    }

    private static void Stats(ScratchGame game, Action<string> snap)
    {
        // This has to pay for all the tiers that the loop below buys.
        game.Balance = 1_200_000;
        game.OpenLevelsUpTo(Session.LastLevel);
        Enter(game);
        game.Run(15);
        // Nothing here switches back from the castle to the units, so the loop relies on Stat.All
        // naming the castle's stats last.
        foreach (var stat in Stat.All)
        {
            if (stat.Unit is null)
            {
                Press(game, "ChangeToCastle");
            }

            Press(game, $"{stat.Name}Bar");
            // The picture comes before the press, so a top tier of 3 gives pictures 0 to 3. The
            // press after the last picture has no further tier to buy.
            for (var tier = 0; tier <= stat.TopTier; tier++)
            {
                snap($"{stat.Name}-{tier}");
                Press(game, "Upgrade");
            }
        }
    }

    private static void Flags(ScratchGame game, Action<string> snap)
    {
        Enter(game);
        Press(game, "ChangeToCastle");
        Press(game, "CastleFlagBar");
        snap("panel");

        Press(game, $"{Country.Uk}Button");
        // Goes on until the offer is gone, however many ads that takes; the counter only names the
        // pictures.
        for (var ads = 1; game.Shown("GetForFree") is not null; ads++)
        {
            WatchAd(game, "GetForFree");
            snap($"ads-{ads}");
        }
    }

    private static void Chests(ScratchGame game, Action<string> snap)
    {
        Enter(game);
        Press(game, "ChestsButton");
        snap("panel");

        // Pressed before a chest has been earned in this series, to show the refusal.
        Press(game, "OpenChest");
        snap("none-left");

        Press(game, "BuyChests");
        WatchAd(game, "GetChestFree");
        snap("shop");

        // Leaves the shop and opens the chest panel again, now with the chest that the ad paid
        // for.
        Press(game, "GoBack");
        Press(game, "ChestsButton");
        Press(game, "OpenChest");
        // With the pause inside Press, the pictures fall about 2.6 and 12.6 seconds after the
        // chest is opened: one during the spin and one after it.
        game.Run(2);
        snap("spin");

        game.Run(10);
        snap("won");
    }

    /// <summary>
    /// The tutorial is clicked away even when no pictures of it are wanted, since the later presses
    /// need the armoury itself. The button is looked up again for each step, and the loop ends once
    /// it no longer shows.
    /// </summary>
    private static void Enter(ScratchGame game, Action<string>? snapTutorial = null)
    {
        game.Open(SceneNames.Upgrade);
        for (var step = 1; game.Shown("TutorialNext") is { } next; step++)
        {
            game.Run(2);
            snapTutorial?.Invoke($"{step}");
            game.Click(next);
        }
    }

    private static void WatchAd(ScratchGame game, string button)
    {
        game.Click(button);
        game.Run(4);
        Press(game, "CloseAd");
    }

    /// <summary>
    /// The pause lets the panel finish changing, so that a picture taken next does not catch it
    /// halfway.
    /// </summary>
    private static void Press(ScratchGame game, string button)
    {
        game.Click(button);
        game.Run(0.6f);
    }
}
