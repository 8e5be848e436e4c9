using Korvu.Game.Frame;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Tests.Upgrades;

/// <summary>What a player does and reads in the armoury.</summary>
internal static class ArmouryVisits
{
    /// <summary>Enters as one who has seen the tutorial.</summary>
    public static void EnterArmoury(this TestGame game)
    {
        game.Saves.SaveInfo(SaveFile.TutorialUpgrade, new DataToSave { [Stored.TutorialUpgradeShown] = true });
        game.Open(SceneNames.Upgrade);
    }

    /// <summary>Clicks buttons in turn, and fails on one that is hidden, covered, disabled or out of view.</summary>
    public static void Press(this TestGame game, params string[] buttons)
    {
        foreach (var name in buttons)
        {
            Assert.True(game.CanPress(name), $"'{name}' cannot be pressed.");
            game.Click(name);
        }
    }

    public static bool CanPress(this TestGame game, string name) => game.Shown(name) is { } it && game.CanPress(it);

    /// <summary>The text of a label, or nothing while it is hidden.</summary>
    public static string? Read(this TestGame game, string label) => game.Shown(label)?.Require<Label>().Text;

    /// <summary>The pictures that are switched on below a shown object.</summary>
    public static IEnumerable<string> PicturesOf(this TestGame game, string name) => game.Shown(name)!.Tree()
        .Where(item => item.ActiveInScene).Select(item => item.Get<Sprite>()?.Art).OfType<string>();

    public static int SavedTier(this TestGame game, Stat stat) => new UpgradeFriendStats(game.Saves).TierOf(stat);
}
