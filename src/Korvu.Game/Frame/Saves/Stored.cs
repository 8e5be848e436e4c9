/*
 * Lays out the save record as one ordered list, `All`, which the record and its serialiser both
 * walk. DataToSave makes one slot per entry, and SaveFormat writes names, types and values in
 * separate passes over the list, so they match up only by position. Members are records, equal by
 * type and name, so a key built afresh by the functions below finds the slot made from `All`. A
 * name that is not in `All` has no slot, and the record throws on it.
 */
namespace Korvu.Game.Frame.Saves;

/// <summary>The members of the save record. Their spelling and order are the file format: change neither.</summary>
public static class Stored
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these fields and the two tables must stay
    /// above `All`, which would otherwise pick up nulls.
    /// </summary>
    public static readonly IntMember MoneyGeneral = new("moneyGeneral");
    public static readonly BoolMember StarsToReviewPresentedAlready = new("StarsToReviewPresentedAlready");
    public static readonly BoolMember FirstStart = new("firstStart");
    public static readonly BoolMember TutorialUpgradeShown = new("tutorialUpgradeShown");
    public static readonly BoolMember AlreadyRated = new("alreadyRated");
    public static readonly IntMember SimpleChestsPlayerHas = new("simpleChestsPlayerHas");
    public static readonly BoolMember ArcherOpened = new("archerOpened");
    public static readonly BoolMember SpearmanOpened = new("spearmanOpened");
    public static readonly BoolMember StrikerOpened = new("strikerOpened");

    /// <summary>
    /// A stat with n tiers yields n flags counted from 1: knightDamage with 4 gives
    /// knightDamageUpgradedTo1 to knightDamageUpgradedTo4.
    /// </summary>
    private static readonly (string Stat, int Tiers)[] Ladders =
    [
        ("archerHealth", 3), ("archerDamage", 3), ("archerSpeed", 3),
        ("spearmanHealth", 3), ("spearmanDamage", 3), ("spearmanSpeed", 3),
        ("knightHealth", 3), ("knightDamage", 4), ("knightSpeed", 3),
        ("minerHealth", 3), ("minerBagSize", 3), ("minerMiningRate", 3), ("minerSpeed", 3),
        ("castlearcherAccuracy", 3), ("castlearcherDamage", 3), ("castlearcherQuantity", 3), ("castlearcherSpeed", 3),
        ("strikerHealth", 4), ("strikerDamage", 4),
        ("castleHealth", 3),
    ];

    /// <summary>
    /// The position is the index that AchievementPresented takes, from 0: index 1 gives
    /// achievementPresentedCompletedLevel3.
    /// </summary>
    private static readonly string[] Achievements =
    [
        "CompletedLevel1", "CompletedLevel3", "CompletedLevel15", "CompletedLevel29",
        "KnightFullyUpgraded", "SpearmanFullyUpgraded", "ArcherFullyUpgraded", "MinerFullyUpgraded",
        "CastleArcherFullyUpgraded", "CastleFullyUpgraded", "OnlineRegimeOpened",
    ];

    /// <summary>Every member, in the order of the files.</summary>
    public static IReadOnlyList<SaveMember> All { get; } =
    [
        .. Ladders.SelectMany(ladder => Enumerable.Range(1, ladder.Tiers).Select(k => UpgradedTo(ladder.Stat, k))),
        .. Enumerable.Range(1, Session.LastLevel).Select(LevelIsOpen),
        MoneyGeneral,
        StarsToReviewPresentedAlready,
        FirstStart,
        .. Enum.GetValues<Country>().SelectMany(country => new[] { FlagOpen(country), FlagApplied(country) }),
        .. Enum.GetValues<Country>().Select(FlagNumberAdWatched),
        TutorialUpgradeShown,
        AlreadyRated,
        .. Enumerable.Range(0, Achievements.Length).Select(AchievementPresented),
        SimpleChestsPlayerHas,
        ArcherOpened,
        SpearmanOpened,
        StrikerOpened,
        Downloaded("Vessik"),
        Downloaded("Quissel"),
        Downloaded("Zentor"),
    ];

    /// <summary>
    /// Builds a key for whatever it is given; knightHealth with tier 4 is beyond its ladder, so the
    /// record throws on it.
    /// </summary>
    public static BoolMember UpgradedTo(string stat, int tier) => new($"{stat}UpgradedTo{tier}");

    public static BoolMember LevelIsOpen(int level) => new($"levelIsOpen{level}");

    public static BoolMember FlagOpen(Country country) => new($"{NameOf(country)}FlagOpen");

    public static BoolMember FlagApplied(Country country) => new($"{NameOf(country)}FlagApplied");

    public static IntMember FlagNumberAdWatched(Country country) => new($"{NameOf(country)}FlagNumberAdWatched");

    public static BoolMember AchievementPresented(int index) => new($"achievementPresented{Achievements[index]}");

    public static BoolMember Downloaded(string game) => new($"downloaded{game}");

    private static string NameOf(Country country) => country.ToString().ToLowerInvariant();
}
