/*
 * Buys upgrades through the armoury's screen and checks that price, panel, save and battle agree.
 * The Ladders table drives the largest test, which buys every listed stat to its top, restarts and
 * reads each value from a live battle. DiamondsTakenByUpgrade presses the button and measures the
 * balance, so the smaller tests can tell a purchase from a press that does nothing. Levels and
 * diamonds are set before the armoury is entered.
 */
using Korvu.Game.Core;
using Korvu.Game.Frame.Music;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Frame.Setup;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Tests.Upgrades.Screen;

public sealed class UpgradeScreenTests : IDisposable
{
    /// <summary>
    /// A point on the screen where a click selects no bar.
    /// </summary>
    private static readonly Vector2 Wall = new(0, 270);

    /// <summary>Each bar, the flag saved for its top tier, and what that tier shows as in a battle.</summary>
    private static readonly (string Bar, string TopFlag, Func<Army, object> InBattle, string Top)[] Ladders =
    [
        ("KnightHealth", "knightHealthUpgradedTo3", army => Of(army, UnitType.Knight).Health, "338"),
        ("KnightDamage", "knightDamageUpgradedTo4", army => Of(army, UnitType.Knight).Damage, "68"),
        ("KnightSpeed", "knightSpeedUpgradedTo3", army => Of(army, UnitType.Knight).SpeedStage, "3"),
        ("SpearmanHealth", "spearmanHealthUpgradedTo3", army => Of(army, UnitType.Spearman).Health, "675"),
        ("SpearmanDamage", "spearmanDamageUpgradedTo3", army => Of(army, UnitType.Spearman).Damage, "50"),
        ("SpearmanSpeed", "spearmanSpeedUpgradedTo3", army => Of(army, UnitType.Spearman).SpeedStage, "3"),
        ("ArcherHealth", "archerHealthUpgradedTo3", army => Of(army, UnitType.Archer).Health, "168"),
        ("ArcherDamage", "archerDamageUpgradedTo3", army => Of(army, UnitType.Archer).Damage, "68"),
        ("ArcherSpeed", "archerSpeedUpgradedTo3", army => Of(army, UnitType.Archer).SpeedStage, "3"),
        ("CastleArcherAccuracy", "castlearcherAccuracyUpgradedTo3", HatOnTheWall, "gear/headset-golden"),
        ("CastleArcherDamage", "castlearcherDamageUpgradedTo3", army => Of(army, UnitType.CastleArcher).Damage, "68"),
        ("CastleArcherQuantity", "castlearcherQuantityUpgradedTo3", army => CastleArchers(army).Count, "4"),
        ("CastleArcherSpeed", "castlearcherSpeedUpgradedTo3", army => army.Setup.CastleArcherSpeed, "5.5"),
        ("DiggerHealth", "minerHealthUpgradedTo3", army => Of(army, UnitType.Digger).Health, "168"),
        ("DiggerBagSize", "minerBagSizeUpgradedTo3", army => army.Setup.MaxBagSize[Order.DefendOutside], "70"),
        ("DiggerMiningRate", "minerMiningRateUpgradedTo3", army => army.Setup.MoneyToAddPerDig, "7"),
        ("DiggerSpeed", "minerSpeedUpgradedTo3", army => Of(army, UnitType.Digger).SpeedStage, "3"),
        ("StrikerHealth", "strikerHealthUpgradedTo4", army => Of(army, UnitType.Striker).Health, "2025"),
        ("StrikerDamage", "strikerDamageUpgradedTo4", army => Of(army, UnitType.Striker).Damage, "253"),
        ("CastleHealth", "castleHealthUpgradedTo3", army => army.Castle.CurHealth, "3375"),
    ];

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// All twenty ladders together cost 1,088,370 diamonds, so the balance never runs short. Level
    /// 16 is needed because the Striker is locked until then.
    /// </summary>
    [Fact]
    public void EveryStatIsBoughtToItsTopAtItsPricesAndActsInBattleAfterARestart()
    {
        game.OpenLevelsUpTo(16);
        game.Balance = 2_000_000;
        game.EnterArmoury();
        foreach (var (bar, topFlag, _, _) in Ladders)
        {
            game.Press(bar == "CastleHealth" ? ["ChangeToCastle", $"{bar}Bar"] : [$"{bar}Bar"]);
            // A ladder with four tiers has a cheap first step of 190; one with three tiers starts
            // at 490.
            foreach (var price in (int[])(topFlag.EndsWith('4') ? [190, 490, 4900, 49000] : [490, 4900, 49000]))
            {
                Assert.Equal($"{price}", game.Read("Cost"));
                Assert.Equal(price, DiamondsTakenByUpgrade());
            }

            Assert.Equal("max", game.Read("Cost"));
            // At the top the button can still be pressed, but it must not take anything.
            Assert.Equal(0, DiamondsTakenByUpgrade());
        }

        var later = game.Restart();
        var saved = later.Saves.LoadInfo(SaveFile.Upgrades)!;
        // Collects the tier flags that are set in the save. They must be exactly the top flags, so
        // a lower tier's flag may not stay set beside a higher one.
        var flagsSet = Stored.All.OfType<BoolMember>().Where(flag => flag.Name.Contains("UpgradedTo") && saved[flag]);
        Assert.Equal(Ladders.Select(ladder => ladder.TopFlag).Order(), flagsSet.Select(flag => flag.Name).Order());

        later.EnterArmoury();
        Assert.Contains("gear/sword-golden", later.PicturesOf("KnightAlcove"));
        later.Press("ChangeToCastle");
        Assert.NotNull(later.Shown("upgradeHealth3"));

        var army = later.StartBattle(2).Friend;
        // Castle health, the number of archers and their hats are read from the running scene and
        // not from the setup, so the battle needs time to bring them about.
        later.Run(9);
        Assert.All(Ladders, ladder => Assert.Equal(ladder.Top, $"{ladder.InBattle(army)}"));
    }

    /// <summary>
    /// The price is 190: with 189 nothing changes, with 190 the balance falls to 0 and the tier
    /// rises to 1. The sword on the wall must follow the saved tier.
    /// </summary>
    [Theory]
    [InlineData(189, 0, "plain")]
    [InlineData(190, 1, "wooden")]
    public void OneDiamondShortBuysNothing(int diamonds, int tier, string sword)
    {
        game.Balance = diamonds;
        game.EnterArmoury();
        game.Press("KnightDamageBar", "Upgrade");

        var savedTier = new UpgradeFriendStats(game.Saves).TierOf(Stat.KnightDamage);
        Assert.Equal((diamonds - 190 * tier, tier), (game.Balance, savedTier));
        Assert.Contains($"gear/sword-{sword}", game.PicturesOf("KnightAlcove"));
        // There are two presses but one click sound, whether or not the purchase succeeds.
        Assert.Equal(1, game.Device.TimesPlayed(Sounds.Click));
    }

    /// <summary>
    /// The panel is read without selecting the bar again, so the purchase itself must refresh it.
    /// With 0 buys it shows the state before any purchase, and the highest number, 3, reaches the
    /// top, where the next value reads max.
    /// </summary>
    [Theory]
    [InlineData("KnightDamage", 1, "20", "30", "New look: stone sword.")]
    [InlineData("KnightSpeed", 0, "3 to 4", "3 to 4", "No gain at tier 1; it leads to tier 2.")]
    [InlineData("KnightSpeed", 1, "3 to 4", "3.2 to 4.2", "Next is tier 2 of 3.")]
    [InlineData("SpearmanSpeed", 0, "3 to 4", "3 to 4", "Only a new look: stone helmet.")]
    [InlineData("CastleArcherAccuracy", 2, "Iron", "Golden", "Only a new look: golden hat.")]
    [InlineData("CastleArcherSpeed", 3, "5.5", "max", "Fully upgraded!")]
    public void ThePanelTellsTheTruthRightAfterAPurchase(string bar, int buys, string now, string next, string outlook)
    {
        game.OpenLevelsUpTo(6);
        game.Balance = 100_000;
        game.EnterArmoury();
        game.Press([$"{bar}Bar", .. Enumerable.Repeat("Upgrade", buys)]);

        Assert.Equal((now, next, outlook), (game.Read("StatNow"), game.Read("StatNext"), game.Read("StatOutlook")));
    }

    /// <summary>
    /// Hiding the panel does not drop the selection: the next press on Upgrade still takes 490 for
    /// the knight's health and brings the cost back, now 4900. Changing the view does drop it, so
    /// the last press takes nothing.
    /// </summary>
    [Fact]
    public void APressElsewhereHidesThePanelButTheStatCanBeBoughtWhileItsBarIsInSight()
    {
        game.Balance = 100_000;
        game.EnterArmoury();
        Assert.Equal(0, DiamondsTakenByUpgrade());

        game.Press("KnightHealthBar");
        game.Click(Wall);
        Assert.Null(game.Shown("StatPanel"));
        Assert.Null(game.Read("Cost"));
        Assert.Equal(490, DiamondsTakenByUpgrade());
        Assert.Equal("4900", game.Read("Cost"));

        game.Press("ChangeToCastle", "CastleHealthBar", "ChangeToUnits");
        Assert.Equal(0, DiamondsTakenByUpgrade());
    }

    /// <summary>
    /// The label names the level before the one that opens the unit: archers come with level 3, so
    /// it reads "Win level 2". The armoury is entered again after the levels change, so that it
    /// shows the new state.
    /// </summary>
    [Theory]
    [InlineData("Archer", 3)]
    [InlineData("Spearman", 6)]
    [InlineData("Striker", 16)]
    public void ALockedUnitSaysWhichWinOpensItAndHasNoBarsUntilThen(string unit, int level)
    {
        game.OpenLevelsUpTo(level - 1);
        game.EnterArmoury();
        Assert.Contains(game.Shown($"{unit}Locked")!.Tree(), it => it.Get<Label>()?.Text == $"Win level {level - 1}");
        Assert.False(game.CanPress($"{unit}HealthBar"));

        game.OpenLevelsUpTo(level);
        game.EnterArmoury();
        Assert.Null(game.Shown($"{unit}Locked"));
        Assert.True(game.CanPress($"{unit}HealthBar"));
    }

    private static UnitSetup Of(Army army, UnitType type) => army.Setup.Units[type];

    private static IReadOnlyList<SceneObject> CastleArchers(Army army) =>
        army.Castle.Scene.Tagged(UnitKind.Friend(UnitType.CastleArcher).Tag);

    /// <summary>
    /// Accuracy is checked by the hat of the first archer found, so at least one must already be on
    /// the wall.
    /// </summary>
    private static string HatOnTheWall(Army army) => CastleArchers(army)[0].Find("Headset").Require<Sprite>().Art;

    /// <summary>
    /// Gives the fall in the balance, 0 if nothing was bought. Press also fails the test if the
    /// button is covered or disabled, so a result of 0 means that it was pressed in vain.
    /// </summary>
    private int DiamondsTakenByUpgrade()
    {
        var before = game.Balance;
        game.Press("Upgrade");
        return before - game.Balance;
    }
}
