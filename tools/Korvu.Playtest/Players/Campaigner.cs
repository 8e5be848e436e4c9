/*
 * Plays a ScratchGame by pressing named buttons and waiting for the scene that should follow.
 * PlayLevel goes by way of the armoury, where it spends diamonds, and the map; PlayOnline goes
 * from the mode choice straight into battle. Both leave the fighting to a Commander. A scene,
 * purchase or level that fails to come about throws, so a run stops where it went astray. Fight
 * ends in the armoury or at the mode choice, and the next call can start from either.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Map;
using Korvu.Game.Units;
using Korvu.Game.Upgrades;
using Korvu.Harness;

namespace Korvu.Playtest.Players;

/// <summary>
/// Finds its way through one run of the game by pointer presses alone. It reads the saves but writes none.
/// </summary>
internal sealed class Campaigner(ScratchGame game)
{
    private const float LongestBattle = 900;

    /// <summary>Of equally dear upgrades, what earns gold comes first and then what fights.</summary>
    private static readonly Stat[] Wishes =
    [
        Stat.MinerMiningRate, Stat.MinerBagSize, Stat.KnightDamage, Stat.KnightHealth, Stat.SpearmanHealth,
        Stat.ArcherDamage, Stat.StrikerDamage, Stat.SpearmanDamage, Stat.StrikerHealth, Stat.ArcherHealth,
        Stat.CastleHealth,
    ];

    public int HighestLevel => new WhichLevelsAreOpen(game.Saves).Highest;

    /// <summary>From any of the menus to a level's battle and on to the armoury. Tells whether it was won.</summary>
    public bool PlayLevel(int level)
    {
        // A campaign battle already ends in the armoury; from elsewhere the way leads through the
        // mode choice.
        if (game.Scene.Name != SceneNames.Upgrade)
        {
            GoToModeChoice();
            game.Click("ClassicCampaign");
        }

        // The very first start leads through an ad straight into the first level.
        if (game.Stage.Overlay is not null)
        {
            game.Click("CloseAd");
        }
        else
        {
            Shop();
            StartFromMap(level);
        }

        // An undecided battle counts as not won here.
        return Fight() == true;
    }

    /// <summary>Tells whether the battle was won, or nothing if it did not come to its result window.</summary>
    public bool? PlayOnline(string modeButton)
    {
        GoToModeChoice();
        game.Click(modeButton);
        return Fight();
    }

    private void Expect(string scene)
    {
        if (!game.RunUntil(() => game.Scene.Name == scene, 10))
        {
            throw new InvalidOperationException($"'{scene}' should have come, but this is '{game.Scene.Name}'.");
        }
    }

    private void ClickWhileShown(string button)
    {
        // The button is looked up anew before each press, as the last press may have removed it.
        // The limit of 20 keeps a button that will not go away from hanging the run; the caller
        // then simply carries on.
        for (var presses = 0; presses < 20 && game.Shown(button) is { } shown; presses++)
        {
            game.Click(shown);
            game.Run(0.5f);
        }
    }

    private void GoToModeChoice()
    {
        game.Step();
        if (game.Scene.Name != SceneNames.Types)
        {
            // The mode choice lies one press ahead of the main menu and one press back from the
            // other menus.
            game.Click(game.Scene.Name == SceneNames.MainMenu ? "Play" : "GoBack");
        }

        Expect(SceneNames.Types);
    }

    private void Shop()
    {
        Expect(SceneNames.Upgrade);
        ClickWhileShown("TutorialNext");
        // A null from NextWish does not match this pattern and ends the loop. The wish is worked
        // out again after each purchase, because the balance and the tiers have changed.
        while (NextWish() is var (stat, tier))
        {
            ClickWhileShown(stat.Unit is null ? "ChangeToCastle" : "ChangeToUnits");
            game.Click($"{stat.Name}Bar");
            game.Click("Upgrade");
            // The tier is read back from the saves, not from the screen. Without this check, a
            // press that bought nothing would leave the same wish to be tried for ever.
            if (new UpgradeFriendStats(game.Saves).TierOf(stat) != tier)
            {
                throw new InvalidOperationException($"Tier {tier} of {stat.Name} could not be bought.");
            }
        }
    }

    /// <summary>
    /// Considers the next tier of each wish whose unit is open, that is not past the top tier and
    /// that the balance covers, and takes the cheapest. MinBy keeps the first of equals, so the
    /// order of Wishes settles ties: with a balance of 100 and prices of 80, 60 and 60, the first
    /// of the two at 60 is chosen.
    /// </summary>
    private (Stat Stat, int Tier)? NextWish()
    {
        var bought = new UpgradeFriendStats(game.Saves);
        var units = new UnitsOpening(game.Saves);
        var affordable = Wishes
            .Where(stat => stat.Unit is not { } type || units.IsOpen(type))
            .Select(stat => (Stat: stat, Tier: bought.TierOf(stat) + 1))
            .Where(wish => wish.Tier <= wish.Stat.TopTier && wish.Stat.PriceOf(wish.Tier) <= game.Balance)
            .ToArray();
        // MinBy throws on an empty array of tuples, so that case is answered first.
        return affordable.Length == 0 ? null : affordable.MinBy(wish => wish.Stat.PriceOf(wish.Tier));
    }

    private void StartFromMap(int level)
    {
        game.Click("Ready");
        Expect(SceneNames.Levels);
        if (game.Shown("StarsToReview") is not null)
        {
            game.Click("Star5");
            game.Click("NextInStarsToReview");
            ClickWhileShown("CloseInOfferingPanel");
        }

        var icon = game.Shown($"level{level}opened")
            ?? throw new InvalidOperationException($"Level {level} is closed.");
        // An icon outside the canvas cannot be pressed, so the map is dragged from the icon's side
        // to the opposite one. For an icon at y = -500 the grip goes from -240 to 240, a pull of
        // 480. Its place is worked out again after each of at most three drags.
        for (var drags = 0; drags < 3 && HeadlessHost.CanvasPoint(icon) is var at && !Canvas.Contains(at); drags++)
        {
            var grip = new Vector2(600, Math.Sign(at.Y) * 240);
            game.Drag(grip, grip with { Y = -grip.Y }, 0.5f);
            game.Run(1);
        }

        game.Click(icon);
        game.Click("StartButton");
        // Without this check a missed press could send the player into another level, and its
        // result would be counted for this one.
        if (game.Session.CampaignLevel != level)
        {
            throw new InvalidOperationException($"Level {level} could not be chosen on the map.");
        }
    }

    private bool? Fight()
    {
        Expect(SceneNames.Battle);
        var won = new Commander(game, Enum.GetValues<UnitType>()).Fight(LongestBattle).Won;
        // Time ran out with both castles standing, so there is no result window and the way out is
        // through the pause menu.
        if (won is null)
        {
            game.Click("PauseButton");
            game.Click("MainMenuButton");
            game.Click("CloseAd");
            Expect(SceneNames.Upgrade);
            return null;
        }

        // The commander stops as soon as the reward is set, so the result window gets a moment
        // before it is pressed.
        game.Run(3.5f);
        game.Click("Next");
        Expect(game.Session.IsOnline ? SceneNames.Types : SceneNames.Upgrade);
        return won;
    }
}
